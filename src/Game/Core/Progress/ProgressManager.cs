using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Core.Progress;

/// <summary>The player's saved progress: the two currencies and the place in the level sequence.</summary>
public static class ProgressManager
{
    private const string COINS_KEY = "coins_count";
    private const string DNK_KEY = "dnk_count";
    private const string COMPLETED_LEVELS_KEY = "last_completed_level";
    private const string LIST_POSITION_KEY = "last_completed_generator_level_number";
    private const string NEAR_LOCKED_KEY = "near_locked_level_number";
    private const string BRANCH_KEY = "evolution_branch_number";
    private const string STATE_IN_BRANCH_KEY = "evolution_state_in_branch_index";
    private const string CHUNK_INDEX_KEY = "chunk_index_in_branches_logic";

    // A balance read from a damaged or edited save is taken within these bounds, and one that is set stays within them:
    // below nothing is no balance, and far below the integer's end a reward added to it cannot wrap it round.
    private const int MOST_BALANCE = 1_000_000_000;

    private static int? completedLevels;
    private static bool? isDnkLogicActive;

    public static event Action<int>? OnCoinsCountChanged;

    public static event Action<int>? OnDnkCountChanged;

    public static int CoinsCount
    {
        get => BalanceOf(COINS_KEY);
        set
        {
            int balance = SetBalance(COINS_KEY, GameManager.COIN_BAR_INDEX, value);
            OnCoinsCountChanged?.Invoke(balance);
        }
    }

    public static int DnkCount
    {
        get => BalanceOf(DNK_KEY);
        set
        {
            int balance = SetBalance(DNK_KEY, GameManager.DNK_BAR_INDEX, value);
            OnDnkCountChanged?.Invoke(balance);
        }
    }

    /// <summary>All completed levels, bonus levels included. The level number that the player sees is one more.</summary>
    public static int SummaryLastCompletedLevel
    {
        get => completedLevels ??= Preferences.GetInt(COMPLETED_LEVELS_KEY);
        set
        {
            Preferences.SetInt(COMPLETED_LEVELS_KEY, value);
            completedLevels = value;
        }
    }

    /// <summary>The position in the level list, from 1, of the level completed last.</summary>
    public static int LastCompletedGeneratorLevelNumber
    {
        get => Preferences.GetInt(LIST_POSITION_KEY, SummaryLastCompletedLevel);
        set => Preferences.SetInt(LIST_POSITION_KEY, value);
    }

    /// <summary>The position of the first level whose stage is locked. Without the DNA economy nothing is stored.</summary>
    public static int NearLockedGeneratorLevelNumber
    {
        get => Preferences.GetInt(NEAR_LOCKED_KEY, SummaryLastCompletedLevel + 1);
        set
        {
            if (isDnkLogicActive ??= AbTestController.IsDnkLogicActive)
            {
                Preferences.SetInt(NEAR_LOCKED_KEY, value);
            }
        }
    }

    /// <summary>That level's stage. It is worked out anew in every run.</summary>
    public static EvolutionState NearLockedLevelEvolutionState { get; set; }

    public static bool IsAnyDnkKeySaved => Preferences.HasKey(NEAR_LOCKED_KEY);

    /// <summary>Branches count from 1.</summary>
    public static int EvolutionBranchNumber
    {
        get => Preferences.GetInt(BRANCH_KEY, 1);
        set => Preferences.SetInt(BRANCH_KEY, value);
    }

    public static EvolutionState EvolutionStateInBranch
    {
        get => (EvolutionState)Preferences.GetInt(STATE_IN_BRANCH_KEY);
        set => Preferences.SetInt(STATE_IN_BRANCH_KEY, (int)value);
    }

    /// <summary>The index of the stage's next level.</summary>
    public static int ChunkIndexInBranchesLogic
    {
        get => Preferences.GetInt(CHUNK_INDEX_KEY);
        set => Preferences.SetInt(CHUNK_INDEX_KEY, value);
    }

    /// <summary>Forgets what is cached, for when the store has been wiped.</summary>
    public static void Reset()
    {
        completedLevels = null;
        isDnkLogicActive = null;
    }

    private static int BalanceOf(string key) => Math.Clamp(Preferences.GetInt(key), 0, MOST_BALANCE);

    private static int SetBalance(string key, int barIndex, int balance)
    {
        balance = Math.Clamp(balance, 0, MOST_BALANCE);
        Preferences.SetInt(key, balance);
        if (WindowManager.IsInstanceExist)
        {
            WindowManager.Instance.ChangeCountForValueBar(barIndex, balance);
        }

        return balance;
    }
}
