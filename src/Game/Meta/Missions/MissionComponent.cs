using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Missions;

/// <summary>Lets a level hold a mission, and tunes the mission's creature for it.</summary>
public sealed class MissionComponent : BaseChunkComponent
{
    internal float? missionTime;
    internal float missionCreatureScale = 1;
    internal float missionDifficultyMultiplier = 1;
    internal int? maxSpecialCreatures;
}
