/*
 * Composes one full configuration, Standard, from the campaign's stages and a set of fixed
 * switches, then derives the other three from it by naming just what differs. A change to Standard
 * therefore reaches the others unless they override that value. LevelLists supplies the values
 * that depend on stages, and LevelVariants the group of level switches. The place of an entry in
 * Versions is its number, so reordering them changes which configuration a number selects.
 */
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Configuration;

namespace FinToFur.Content.Configurations;

/// <summary>The versions of the remote configuration that ship with the game, and the SDK's own settings.</summary>
internal static class ShippedConfigurations
{
    public static SdkSettings Settings => new() { app_key = "finfurx", attribution_key = "FINTOFURLOCALBUILD00000000000000" };

    /// <summary>By version number.</summary>
    public static IReadOnlyList<BrondelGameConfig> Versions => [Standard, Branching, Plain, WithoutDna];

    /// <summary>
    /// Made anew on each read from Campaign.Stages, so no list is kept between reads.
    /// </summary>
    private static LevelLists Lists => new(Campaign.Stages);

    /// <summary>
    /// Switches are whole numbers, 1 for on and 0 for off. The values from Lists describe the same
    /// stages and have to change together, which is why they share one source.
    /// </summary>
    private static BrondelGameConfig Standard => new()
    {
        pregenerated_levels = Lists.Levels,
        evolution_state_info_json = Lists.Prices,
        chunks_with_bonus_level = Lists.BonusPositions,
        chunks_with_key = Lists.KeyLevels,
        evolution_branches_sequence = Json.Write(Lists.BranchesOf(Campaign.Branches)),
        evolution_chunks_by_state = Lists.LevelsByStage,
        new_levels_ab_tests = LevelVariants(areOn: true),

        is_dnk_logic_active = 1,
        dnk_count_by_ads_evolve_window = 5,
        is_x3_dnk_in_win_window_available = 1,
        dnk_multiplier_by_ads_win_window = 3,
        min_level_number_with_x3_in_win_window = 3,
        is_coin_roulette_available = 1,
        gift_in_coin_roulette_frequency = 3,

        is_missions_logic_active = 1,
        level_number_for_missions = 8,
        mission_dna_reward = 3,
        mission_coins_reward = 100,

        is_bonus_level_available = 1,
        is_new_bonus_levels = 1,
        is_super_creatures_available = 1,
        is_need_show_cutscene_between_completed_states = 1,
        is_need_select_state_on_replay = 1,
        is_announcer_available = 1,
        is_progress_bar_without_numbers = 1,
        health_count = 3,
    };

    /// <summary>
    /// The branches themselves are already in Standard; this version adds the switch for them and
    /// one for the preview.
    /// </summary>
    private static BrondelGameConfig Branching => Standard with
    {
        is_branches_logic_active = 1,
        is_need_show_evole_preview_on_stages_without_cutscene = 1,
    };

    /// <summary>
    /// Besides its three switches, it replaces the whole string of level variants, since a value
    /// inside the serialized text cannot be overridden by itself.
    /// </summary>
    private static BrondelGameConfig Plain => Standard with
    {
        is_coin_roulette_available = 0,
        is_need_select_state_on_replay = 0,
        is_need_show_cutscene_between_completed_states = 0,
        new_levels_ab_tests = LevelVariants(areOn: false),
    };

    /// <summary>
    /// Prices, multipliers and the missions' DNA reward stay as in Standard; the switches alone
    /// differ.
    /// </summary>
    private static BrondelGameConfig WithoutDna => Standard with
    {
        is_dnk_logic_active = 0,
        is_coins_for_missions = 1,
    };

    /// <summary>
    /// Sets all six components to the same value, so they go on or off as a group.
    /// </summary>
    private static string LevelVariants(bool areOn) => Json.Write(new NewLevelsAbTests.NewLevelsAbTestsInfo
    {
        isNewHuntersComponentAvailable = areOn,
        isNewGenerationComponentAvailable = areOn,
        isHealthBarComponentAvailable = areOn,
        isNewCreaturesComponentAvailable = areOn,
        isDifferenceCreatureScaleComponent = areOn,
        isDifferenceCreatesAvailable = areOn,
    });
}
