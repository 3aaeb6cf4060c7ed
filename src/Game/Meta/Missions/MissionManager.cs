using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Missions;

/// <summary>Picks a level's mission among those of its stage, announces it and asks for its creature.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    internal Dictionary<EvolutionState, List<Mission>> stageToMissions = [];

    public static event Action<Mission.ViewModel, Mission, Action?>? OnNeedShowUi;

    public event Action<Mission>? OnNeedSpawnCreature;

    public Mission? SelectedMission { get; private set; }

    public void Initialize(CreatureChunk chunk)
    {
        bool isOffered = AbTestController.IsMissionsLogicActive && chunk.ChunkType == ChunkType.Game;
        SelectedMission = isOffered ? stageToMissions.GetValueOrDefault(chunk.EvolutionStage)?.Find(mission => !mission.IsCompleted) : null;
        if (SelectedMission != null)
        {
            HandleMission(SelectedMission, chunk);
        }
    }

    public void HandleMission(Mission mission, CreatureChunk chunk)
    {
        if (chunk.GetChunkComponent<MissionComponent>() is not { } settings)
        {
            return;
        }

        OnNeedShowUi?.Invoke(mission.GetView(), mission, null);
        Tweens.Delay(settings.missionTime ?? mission.spawnSpecialCreatureDelay, () => OnNeedSpawnCreature?.Invoke(mission)).WithId(this);
        chunk.MissionHandled();
    }

    public void LevelCompleted() => Tweens.Kill(this);

    protected override void Destroyed() => Tweens.Kill(this);
}
