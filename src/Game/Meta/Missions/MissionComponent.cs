using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Missions;

/// <summary>Lets a level hold a mission, and tunes the mission's creature for it.</summary>
public sealed class MissionComponent : BaseChunkComponent
{
    internal float missionCreatureScale = 1;
    internal float missionDifficultyMultiplier = 1;

    /// <summary>Whether <see cref="missionTime"/> replaces the mission's own delay before its creature is asked for.</summary>
    internal bool isOverridingMissionTime;
    internal float missionTime;

    /// <summary>Whether <see cref="maxSpecialCreatures"/> replaces the mission's scaled number of creatures at once.</summary>
    internal bool isOverridingMaxSpecialCreatures;
    internal int maxSpecialCreatures = 1;
}
