/*
 * Runs one mission per level, from the pick to the booked reward. Initialize picks a mission for
 * the chunk's stage, and HandleMission queues its announcement and, for the Eat type, the request
 * for its creature. Both delays carry this manager as their id, so Abandon can drop them together
 * when the level ends, the player is destroyed or the manager goes. The eaten creature is matched
 * through awaitedMission, which starts the reward's flight; only the landing changes the balance,
 * the completed count and the mission's own flag.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Meta.Missions;

/// <summary>Picks a level's mission among those of its stage, announces it, asks for its creature, and pays when that is eaten.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    public const string COMPLETED_MISSIONS_COUNT_KEY = "completed_missions_count";

    internal float showAnnounceUiDelay;
    internal float delayToHideDnaBar;
    internal Dictionary<EvolutionState, MissionList> stageToMissions = [];
    internal float barYOffset;

    /// <summary>
    /// May still hold an earlier level's chunk when no mission is available; SelectedMission is
    /// null then, which keeps it from being used.
    /// </summary>
    private CreatureChunk? selectedChunk;

    /// <summary>The mission whose creature is still to be eaten in this level.</summary>
    private Mission? awaitedMission;

    /// <summary>The reward has landed and is booked.</summary>
    public static event Action? OnFlightComplete;

    /// <summary>
    /// Raised twice for a mission that succeeds: after the announcement delay, and again with the
    /// completion state when the creature is eaten.
    /// </summary>
    public static event Action<Mission.ViewModel, Mission, Action?>? OnNeedShowUi;

    public event Action<Mission>? OnNeedSpawnCreature;

    public static int CompletedMissionsCount
    {
        get => Preferences.GetInt(COMPLETED_MISSIONS_COUNT_KEY);
        set => Preferences.SetInt(COMPLETED_MISSIONS_COUNT_KEY, value);
    }

    public Mission? SelectedMission { get; private set; }

    /// <summary>Called on the player's first move in a level.</summary>
    public void Initialize(CreatureChunk chunk)
    {
        // Cleared before the check, so a level without missions does not carry over the previous
        // level's pick.
        SelectedMission = null;
        if (AreMissionsAvailable(chunk))
        {
            selectedChunk = chunk;
            // A stage without a list, or with an empty one, gives null, and the next call then
            // does nothing.
            SelectedMission = stageToMissions.GetValueOrDefault(chunk.EvolutionStage)?.Pick();
            HandleMissionWhenNeeded();
        }
    }

    public void HandleMissionWhenNeeded()
    {
        if (SelectedMission is { } mission && selectedChunk.Exists())
        {
            HandleMission(mission, selectedChunk);
        }
    }

    public void HandleMission(Mission mission, CreatureChunk chunk)
    {
        // Without the component nothing is announced or awaited, and the chunk is not told that
        // its mission was handled.
        if (chunk.GetChunkComponent<MissionComponent>() is not { } settings)
        {
            return;
        }

        mission.IsCompleted = false;
        Tweens.Delay(showAnnounceUiDelay, () => OnNeedShowUi?.Invoke(mission.GetView(), mission, null)).WithId(this);
        if (mission.type == Mission.MissionType.Eat)
        {
            awaitedMission = mission;
            // The flag decides, not the value, so an override of 0 counts: with missionTime 0 and
            // a mission delay of 10, the creature is asked for after 0.
            float delay = settings.isOverridingMissionTime ? settings.missionTime : mission.spawnSpecialCreatureDelay;
            Tweens.Delay(delay, () => OnNeedSpawnCreature?.Invoke(mission)).WithId(this);
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Mission type {0} is not implemented", mission.type));
        }

        // Reached for types that are not implemented too, after the error is logged.
        chunk.MissionHandled();
    }

    public void LevelCompleted()
    {
        // SelectedMission outlives Abandon, so this works whether it runs before or after the
        // level's end event. Completion is set only when the reward lands.
        if (SelectedMission is { IsCompleted: false } mission)
        {
            BrondelController.TrackItemLoss(mission.ItemName, CompletedMissionsCount, UsualSourceType.Free);
        }
    }

    protected override void Created()
    {
        // The first two events are raised through types, not instances, and would keep a destroyed
        // manager reachable; each subscription here needs its counterpart in Destroyed.
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;
        EnemySpawner.OnSpecialCreatureEaten += EnemySpawner_OnSpecialCreatureEaten;
    }

    protected override void Destroyed()
    {
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
        EnemySpawner.OnSpecialCreatureEaten -= EnemySpawner_OnSpecialCreatureEaten;
        Abandon();
    }

    private static bool AreMissionsAvailable(CreatureChunk chunk)
    {
        bool isReplay = !AbTestController.IsBranchesAvailable
            && EvolutionStateManager.Instance.IsEvolutionStateCompleted(chunk.EvolutionStage);
        // The level about to be played is the last completed one plus one: with a threshold of 5,
        // missions start once 4 levels are completed. A replay of a completed stage skips this
        // threshold.
        bool isDue = isReplay || ProgressManager.SummaryLastCompletedLevel + 1 >= AbTestController.LevelNumberForMissions;
        return AbTestController.IsMissionsLogicActive && isDue && chunk.ChunkType == ChunkType.Game;
    }

    private static void Complete(Mission mission, int reward, bool isCoins)
    {
        // Tracked before the count goes up, so the first mission completed is reported with 0.
        // LevelCompleted reports losses by the same unraised count.
        BrondelController.TrackItem(mission.ItemName, CompletedMissionsCount, UsualSourceType.Free);
        if (isCoins)
        {
            ProgressManager.CoinsCount += reward;
        }
        else
        {
            ProgressManager.DnkCount += reward;
        }

        CompletedMissionsCount++;
        mission.IsCompleted = true;
    }

    /// <summary>The flight keeps its own mission and level: by the time that it lands, others may have begun.</summary>
    private void FlyReward(Mission mission, Vector3 position)
    {
        var windows = WindowManager.Instance;
        var level = LevelManager.Instance.CurrentLevel;
        // Read once, so that the bar shown and the balance booked at landing are in the same
        // currency.
        bool isCoins = Mission.IsPaidInCoins;
        int reward = mission.Reward;
        // A running figure for the bar alone, starting at the balance before the reward. From 100,
        // shares of 10 and 20 show 110 and then 130, while the balance itself moves only in
        // Complete.
        var (bar, shown) = isCoins ? (ValueBar.COINS, ProgressManager.CoinsCount) : (ValueBar.DNA, ProgressManager.DnkCount);
        var callbacks = new CoinAnimationCallbacks
        {
            onEndFly = share => windows.ChangeCountForValueBar(bar, shown += share),
            animationEnded = () =>
            {
                Complete(mission, reward, isCoins);
                OnFlightComplete?.Invoke();
                // Carries the manager's id, so Abandon also cancels this pending dismissal.
                Tweens.Wait(delayToHideDnaBar, DismissBar).WithId(this);
            },
        };

        windows.ShowValueBar(bar, barYOffset);
        var start = RewardPlane.PointBehind(Camera.Main!.WorldToScreenPoint(position));
        windows.StartValueCollectedAnimation(start, reward, callbacks, isUiAnimation: false, bar, zOffset: RewardPlane.DEPTH);

        void DismissBar()
        {
            // Uses the level captured at take-off; once that level has ended or gone, the bar is
            // left as it is.
            if (level.Exists() && !level.IsLevelEnded)
            {
                windows.HideValueBar(bar);
            }
        }
    }

    private void Abandon()
    {
        // Stops the announcement, the creature request and the bar's dismissal if they are still
        // waiting. Clearing the awaited mission as well means that a creature eaten later pays
        // nothing.
        Tweens.Kill(this);
        awaitedMission = null;
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo info) => Abandon();

    // A restart takes the level away without ending it.
    private void Level_OnDestroyingPlayer() => Abandon();

    private void EnemySpawner_OnSpecialCreatureEaten(Vector3 position)
    {
        if (awaitedMission is { } mission)
        {
            // Cleared before the flight starts, so a second special creature eaten in the same
            // level does not pay again.
            awaitedMission = null;
            FlyReward(mission, position);
            OnNeedShowUi?.Invoke(mission.GetView(Mission.ViewModel.State.ShowCompletion), mission, null);
        }
    }
}
