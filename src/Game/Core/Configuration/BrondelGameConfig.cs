/*
 * Holds the settings that the remote configuration can change, as plain strings and integers
 * without checks of their own. AbTestController gives them meaning on reading: it compares
 * switches with 1, clamps rewards to a range and passes other values through as they are. Fields
 * start as empty strings or zero, so a switch that nothing sets reads as off.
 */
namespace FinToFur.Game.Core.Configuration;

/// <summary>
/// The game's part of the remote configuration. The field names are its keys, in config.json too; the game reads it through
/// <see cref="AbTestController"/>.
/// </summary>
public sealed record BrondelGameConfig
{
    public string pregenerated_levels = "";
    public string disabled_chunks = "";
    public int levels_between_bonus_level;
    public string pregenerated_bonus_levels = "";
    public string chest_room_prizes_info = "";
    public string super_creature_window_info = "";
    /// <summary>
    /// Stored as a number but read as a switch: just 1 means on, so 0 and 2 both mean off.
    /// </summary>
    public int is_dnk_logic_active;
    public int is_missions_logic_active;
    /// <summary>
    /// Clamped from 0 to 1,000,000 on reading: -5 gives 0, and 2,000,000 gives 1,000,000.
    /// </summary>
    public int mission_dna_reward;
    public int mission_coins_reward;
    public int level_number_for_missions;
    public int is_coins_for_missions;
    public int dnk_count_by_ads_evolve_window;
    /// <summary>
    /// Clamped from 0 to 100 on reading, tighter than the rewards because it multiplies an amount.
    /// </summary>
    public int dnk_multiplier_by_ads_win_window;
    public int is_x3_dnk_in_win_window_available;
    public int is_need_show_cutscene_between_completed_states;
    public string evolution_state_info_json = "";
    public int min_level_number_with_x3_in_win_window;
    public int is_need_select_state_on_replay;
    public int is_super_creatures_available;
    public int is_bonus_level_available;
    public string creatures_parts_cost = "";
    public string chunks_with_bonus_level = "";
    public string chunks_with_key = "";
    public int is_progress_bar_without_numbers;
    public int health_count;
    public int is_branches_logic_active;
    public string evolution_branches_sequence = "";
    public string evolution_chunks_by_state = "";
    public int is_announcer_available;
    public string new_levels_ab_tests = "";
    public int is_coin_roulette_available;
    public int gift_in_coin_roulette_frequency;
    public string coins_amount_for_roulette = "";
    public int is_new_bonus_levels;
    public int is_need_show_evole_preview_on_stages_without_cutscene;
    public int is_evolution_for_ad;
    public int is_new_dynamic_on_new_levels_available;
}
