using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Meta.Missions;

/// <summary>A task on the side of a level: to eat one special creature.</summary>
public sealed class Mission
{
    public const string IS_USED_FORMAT_KEY = "{0}_used";
    public const string IS_COMPLETED_FORMAT_KEY = "{0}_completed";

    internal MissionType type = MissionType.Eat;

    /// <summary>Pay <see cref="dnkReward"/> or <see cref="coinsReward"/> in place of the remote amounts.</summary>
    internal bool isOverridingReward;
    internal int dnkReward;
    internal int coinsReward;

    internal Sprite sprite = null!;

    /// <summary>The mission's text, and its identity in the save.</summary>
    [Names(NameKind.TextKey)]
    internal string descriptionKey = "";
    internal EnemyCreature specialCreaturePrefab = null!;
    internal float spawnChance;
    internal int spawnRangeInAreas;
    internal float spawnSpecialCreatureDelay;
    internal int maxSpecialCreatureOnScene = 1;
    internal int regenerateCreaturesChunkDistance = 8;

    public enum MissionType
    {
        None = 0,
        Eat = 1,
    }

    public static bool IsPaidInCoins => AbTestController.IsCoinsForMissions || !AbTestController.IsDnkLogicActive;

    public int Reward =>
        IsPaidInCoins
            ? isOverridingReward ? coinsReward : AbTestController.MissionCoinsReward
            : isOverridingReward ? dnkReward : AbTestController.MissionDNAReward;

    /// <summary>What the analytics call it.</summary>
    public string ItemName => specialCreaturePrefab.Name.ToSnakeCase();

    /// <summary>It has been picked for a level.</summary>
    public bool IsUsed
    {
        get => Preferences.GetFlag(KeyOf(IS_USED_FORMAT_KEY));
        set => Preferences.SetFlag(KeyOf(IS_USED_FORMAT_KEY), value);
    }

    public bool IsCompleted
    {
        get => Preferences.GetFlag(KeyOf(IS_COMPLETED_FORMAT_KEY));
        set => Preferences.SetFlag(KeyOf(IS_COMPLETED_FORMAT_KEY), value);
    }

    private string KeyOf(string format) => string.Format(CultureInfo.InvariantCulture, format, descriptionKey);

    public ViewModel GetView(ViewModel.State? forceUiState = null) => new()
    {
        state = forceUiState ?? (IsCompleted ? ViewModel.State.Complete : ViewModel.State.Incomplete),
        sprite = sprite,
        descriptionKey = descriptionKey,
    };

    /// <summary>What the mission popup is given.</summary>
    public sealed class ViewModel
    {
        public State state;
        public Sprite? sprite;
        public string descriptionKey = "";

        public enum State
        {
            None = 0,
            Incomplete = 1,
            Complete = 2,
            ShowCompletion = 3,
        }
    }
}
