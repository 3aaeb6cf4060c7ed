using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Core.Configuration;

/// <summary>
/// The remote configuration as typed values, read anew on every access. Each passes along its development default, which
/// a build with the SDK never uses: a key that was not delivered reads as off, zero or empty.
/// </summary>
public static class AbTestController
{
    internal const string TEST_GENERATOR_KEY = "current_test_generator";
    private const int OFF = 0;
    private const int ON = 1;

    // A delivered amount is taken as it comes only within these bounds, so that no typing slip can take a player's savings
    // away, or add up past what a balance holds.
    private const int MOST_REWARD = 1_000_000;
    private const int MOST_MULTIPLIER = 100;

    /// <summary>
    /// The level list: resource paths joined by ";". Setting it stores a list for development builds only, and a run with
    /// --debug plays that list once the SDK's data is switched off in the debug window; there is no other way to try one.
    /// </summary>
    public static string PregeneratedLevelPaths
    {
        get => IsDevelopmentBuild && !BrondelController.IsFromBrondel
            ? Preferences.GetString(TEST_GENERATOR_KEY)
            : GetBrondelValue(BrondelController.PregeneratedLevels, IsDevelopmentBuild ? Preferences.GetString(TEST_GENERATOR_KEY) : "");
        set
        {
            if (IsDevelopmentBuild)
            {
                Preferences.SetString(TEST_GENERATOR_KEY, value);
            }
        }
    }

    public static string ChestRoomPrizesInfo => GetBrondelValue(Remote.chest_room_prizes_info, "");

    public static string SuperCreatureRoomWindowInfo => GetBrondelValue(Remote.super_creature_window_info, "");

    public static bool IsDnkLogicActive => Switch(Remote.is_dnk_logic_active, ON);

    public static bool IsMissionsLogicActive => Switch(Remote.is_missions_logic_active, ON);

    public static int MissionDNAReward => Reward(GetBrondelValue(Remote.mission_dna_reward, 3));

    public static int MissionCoinsReward => Reward(GetBrondelValue(Remote.mission_coins_reward, 100));

    public static int LevelNumberForMissions => GetBrondelValue(Remote.level_number_for_missions, 10000);

    public static bool IsCoinsForMissions => Switch(Remote.is_coins_for_missions, OFF);

    public static int DnkCountByAdsInEvolveWindow => Reward(GetBrondelValue(Remote.dnk_count_by_ads_evolve_window, 5));

    public static int DnkMultiplierByAdsInWinWindow =>
        Math.Clamp(GetBrondelValue(Remote.dnk_multiplier_by_ads_win_window, 3), 0, MOST_MULTIPLIER);

    public static bool IsX3DnkInWinWindowAvailable => Switch(Remote.is_x3_dnk_in_win_window_available, ON);

    public static bool IsNeedShowCutscenesBetweenCompletedStates => Switch(Remote.is_need_show_cutscene_between_completed_states, ON);

    public static string EvolutionStateInfoJson => GetBrondelValue(Remote.evolution_state_info_json, "");

    public static int MinLevelNumberWithX3DnkInWinWindow => GetBrondelValue(Remote.min_level_number_with_x3_in_win_window, 3);

    public static bool IsNeedSelectStateOnReplay => Switch(Remote.is_need_select_state_on_replay, ON);

    public static bool IsSuperCreatureAvailable => Switch(Remote.is_super_creatures_available, ON);

    public static bool IsBonusLevelAvailable => Switch(Remote.is_bonus_level_available, ON);

    public static string CreaturesPartsCost => GetBrondelValue(Remote.creatures_parts_cost, "");

    public static string ChunksWithBonusLevel => GetBrondelValue(Remote.chunks_with_bonus_level, "");

    public static string ChunksWithKey => GetBrondelValue(Remote.chunks_with_key, "");

    public static bool IsProgressBarWithoutNumbers => Switch(Remote.is_progress_bar_without_numbers, ON);

    public static int HealthCount => GetBrondelValue(Remote.health_count, 3);

    public static bool IsBranchesAvailable => Switch(Remote.is_branches_logic_active, OFF);

    public static string EvolutionBranchesJson => GetBrondelValue(Remote.evolution_branches_sequence, "");

    public static string EvolutionChunksByState => GetBrondelValue(Remote.evolution_chunks_by_state, "");

    public static bool IsAnnouncerAvailable => Switch(Remote.is_announcer_available, ON);

    public static string NewLevelsAbTests => GetBrondelValue(Remote.new_levels_ab_tests, "");

    public static bool IsCoinRouletteAvailable => Switch(Remote.is_coin_roulette_available, ON);

    public static int GiftInCoinRouletteFrequency => GetBrondelValue(Remote.gift_in_coin_roulette_frequency, 0);

    public static string CoinsAmountForRoulette => GetBrondelValue(Remote.coins_amount_for_roulette, "");

    public static bool IsNewBonusLevelAvailable => Switch(Remote.is_new_bonus_levels, ON);

    public static bool IsNeedShowPreviewOnStagesWithoutCutscene =>
        Switch(Remote.is_need_show_evole_preview_on_stages_without_cutscene, OFF);

    public static bool IsEvolutionForAd => Switch(Remote.is_evolution_for_ad, OFF);

    public static bool IsNewDynamicOnNewLevelsAvailable => Switch(Remote.is_new_dynamic_on_new_levels_available, OFF);

    private static bool IsDevelopmentBuild => !CustomDebug.IsReleaseBuild;

    private static BrondelGameConfig Remote => Brondel.gameConfig<BrondelGameConfig>();

    public static T GetBrondelValue<T>(T remoteValue, T developmentDefault) => BrondelController.GetValue(remoteValue, developmentDefault);

    private static int Reward(int amount) => Math.Clamp(amount, 0, MOST_REWARD);

    private static bool Switch(int remoteValue, int developmentDefault) => GetBrondelValue(remoteValue, developmentDefault) == ON;
}
