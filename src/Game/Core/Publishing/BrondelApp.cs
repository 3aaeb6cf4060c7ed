/*
 * Passes the SDK its app and attribution keys, which come from the SDK's own settings, and holds
 * the ad placement names as constants so that callers share one spelling.
 */
namespace FinToFur.Game.Core.Publishing;

/// <summary>Starts the publisher's SDK before the first scene, and names the places where the game shows ads.</summary>
public static class BrondelApp
{
    /// <summary>
    /// The start of each name tells the kind of ad: ad_interstitial or ad_rewarded.
    /// </summary>
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_LEVEL_FAILED = "ad_interstitial_level_failed";
    public const string AD_INTERSTITIAL_CLOSE_SUPER_CREATURE_ROOM = "ad_interstitial_close_super_creature_room";
    public const string AD_INTERSTITIAL_CLOSE_CHEST_ROOM = "ad_interstitial_close_chest_room";
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED_DNK_X3 = "ad_rewarded_dnk_x3";
    public const string AD_REWARDED_ADD_DNK_EVOLVE_WINDOW = "ad_rewarded_add_dnk_evolve_window";
    public const string AD_REWARDED_EVOLUTION_TO_NEXT_STAGE = "ad_rewarded_evolution_to_next_stage";
    public const string AD_REWARDED_SKIP = "ad_rewarded_skip";
    public const string AD_REWARDED_REVIVE = "ad_rewarded_revive";
    public const string AD_REWARDED_GET_KEY_CHEST_WINDOW = "ad_rewarded_get_key_chest_window";
    public const string AD_REWARDED_PLAY_SUPER_CREATURE = "ad_rewarded_play_super_creature";
    public const string AD_REWARDED_GET_COINS_SUPER_CREATURE_WINDOW = "ad_rewarded_get_coins_super_creature_window";
    /// <summary>
    /// Not a complete name: it ends in an underscore, and a suffix has to be appended to it.
    /// </summary>
    public const string AD_REWARDED_GET_X3_BONUS_WINDOW_PREFIX = "ad_rewarded_get_x3_bonus_window_";
    public const string AD_REWARDED_COINS_ROULETTE = "ad_rewarded_coins_roulette";

    /// <summary>
    /// Both keys are read when this is called, so the settings must be available by then.
    /// </summary>
    public static void Init() =>
        Brondel.init(new BrondelConfig { appKey = Brondel.Settings.app_key, attributionKey = Brondel.Settings.attribution_key });
}
