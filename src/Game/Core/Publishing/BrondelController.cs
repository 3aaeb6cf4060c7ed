/*
 * Forwards the game's ad, analytics and configuration calls to the static Brondel SDK, adding the
 * little state the game's own rules need. The ad gate, the last started level and the Brondel flag
 * are stored in Preferences. ShowRateUsPopup opens the gate that ShowInterstitial and ShowBanner
 * check; while it is closed their requests are dropped, not queued, so the caller must ask again
 * later. TrackLevelStarted and TrackLevelCompleted share LastStartedLevel to tell a repeated start
 * from a new one.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Diagnostics;
using CustomData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace FinToFur.Game.Core.Publishing;

/// <summary>
/// The game's way to the publisher's SDK, with the game's own rules: no interstitial or banner before the rate-us popup, and
/// no second start event for the same level.
/// </summary>
public static class BrondelController
{
    /// <summary>
    /// These keys name values already saved on players' devices; under a renamed key the old value
    /// would no longer be found.
    /// </summary>
    private const string ADS_AVAILABLE_KEY = "is_ads_available";
    private const string LAST_STARTED_LEVEL_KEY = "last_started_level";
    private const string FROM_BRONDEL_KEY = "is_from_brondel";
    /// <summary>
    /// Fills the score argument of the SDK's level-end calls.
    /// </summary>
    private const int NO_SCORE = 0;

    /// <summary>
    /// Held in memory and not in Preferences, so each run starts with true.
    /// </summary>
    private static bool isAdsEnabledInDebug = true;

    /// <summary>Raised with its success after a rewarded ad closes, if one was available when it was asked for.</summary>
    public static event Action<bool>? OnRewardClose;

    public static bool IsInitialized => Brondel.isInitialized;

    /// <summary>The gate that interstitials and the banner wait behind.</summary>
    public static bool IsAdsAvailable
    {
        get => Preferences.GetFlag(ADS_AVAILABLE_KEY);
        set => Preferences.SetFlag(ADS_AVAILABLE_KEY, value);
    }

    public static bool IsAdsEnabledInDebug
    {
        get => isAdsEnabledInDebug;
        set
        {
            isAdsEnabledInDebug = value;
            // Switching off takes down a banner that may be showing; switching on again does not
            // bring it back.
            if (!value)
            {
                HideBanner();
            }
        }
    }

    public static bool IsFromBrondel
    {
        // Reads as true until a value has been stored.
        get => Preferences.GetFlag(FROM_BRONDEL_KEY, fallback: true);
        set => Preferences.SetFlag(FROM_BRONDEL_KEY, value);
    }

    /// <summary>
    /// The level number as invariant text, written at each start, even one whose event was held
    /// back, and cleared on completion.
    /// </summary>
    public static string LastStartedLevel
    {
        get => Preferences.GetString(LAST_STARTED_LEVEL_KEY);
        set => Preferences.SetString(LAST_STARTED_LEVEL_KEY, value);
    }

    public static string PregeneratedLevels => Remote.pregenerated_levels;

    public static string DisabledChunks => Remote.disabled_chunks;

    public static int LevelsBetweenBonusLevel => Remote.levels_between_bonus_level;

    public static string PregeneratedBonusLevels => Remote.pregenerated_bonus_levels;

    public static string BrondelVersion => $"{Brondel.Version}.{Brondel.Segment}";

    /// <summary>
    /// Only a definite true counts: a null answer from the SDK gives false.
    /// </summary>
    public static bool IsNeedShowGdpr => Brondel.isGdprApplicable() == true;

    /// <summary>
    /// Asks the SDK at every read and keeps no copy, so two reads may differ if the configuration
    /// changes in between.
    /// </summary>
    private static BrondelGameConfig Remote => Brondel.gameConfig<BrondelGameConfig>();

    public static void ShowInterstitial(string place)
    {
        if (IsAdsAvailable)
        {
            Brondel.showInterstitial(place, null);
        }
    }

    /// <summary>
    /// Rewarded ads don't wait behind IsAdsAvailable. The SDK is asked to show one even when none
    /// was available, and the caller's callback then still runs if the SDK reports a close.
    /// </summary>
    public static void ShowRewarded(string place, Action<bool>? onCloseCallback)
    {
        // Read before the ad is shown, because showing it can change the answer by the time the
        // callback runs.
        var wasAvailable = Brondel.isRewardedAvailable(place);
        Brondel.showRewarded(place, success =>
        {
            // The caller's callback comes before the event, so listeners to OnRewardClose see
            // whatever it has already changed.
            onCloseCallback?.Invoke(success);
            if (wasAvailable)
            {
                OnRewardClose?.Invoke(success);
            }
        });
    }

    public static bool IsRewardedAvailable(string place) => Brondel.isRewardedAvailable(place);

    public static string AvailableStringForRewarded(string place) => IsRewardedAvailable(place) ? "available" : "unavailable";

    public static void TrackRewardedOffer(string place) => Brondel.trackRewardedOffer(place);

    public static void ShowBanner()
    {
        if (IsAdsAvailable)
        {
            Brondel.showBanner();
        }
    }

    public static void HideBanner() => Brondel.hideBanner();

    /// <summary>
    /// Opens the ad gate before the popup appears, whatever the player then answers. It shows no
    /// banner itself, and the result is true on every call.
    /// </summary>
    public static bool ShowRateUsPopup()
    {
        IsAdsAvailable = true;
        Brondel.showCustomRateAppPopup();
        return true;
    }

    /// <summary>
    /// Sends the start event when canResend is set or the number differs from the last one stored.
    /// Starting level 7 twice sends one event; with canResend the second start sends another.
    /// </summary>
    public static void TrackLevelStarted(int levelNumber, bool canResend, string tag)
    {
        // The invariant culture keeps the stored text comparable after the device's language
        // changes.
        var level = levelNumber.ToString(CultureInfo.InvariantCulture);
        if (canResend || LastStartedLevel != level)
        {
            Brondel.trackLevelStarted(tag, levelNumber);
        }

        LastStartedLevel = level;
    }

    public static void TrackLevelCompleted(int levelNumber, string tag)
    {
        Brondel.trackLevelCompleted(tag, levelNumber, NO_SCORE);
        // Drops the mark of the last start, so that replaying the same level counts as a new
        // start.
        LastStartedLevel = "";
    }

    /// <summary>
    /// Leaves LastStartedLevel alone, unlike completion: a retry of the failed level sends a start
    /// event only with canResend.
    /// </summary>
    public static void TrackLevelFailed(int levelNumber, string tag) => Brondel.trackLevelFailed(tag, levelNumber, NO_SCORE);

    public static void TrackExtraLevelStarted() => Brondel.trackLevelExtraStarted();

    public static void TrackLevelExtraCompleted() => Brondel.trackLevelExtraCompleted(NO_SCORE);

    public static void TrackLevelExtraFailed() => Brondel.trackLevelExtraFailed(NO_SCORE);

    /// <summary>
    /// The source goes out as its enum number, Ads as 2 for example, so renumbering UsualSourceType
    /// would change the meaning of reported data.
    /// </summary>
    public static void TrackItem(string item, int ownedItems, UsualSourceType usualSourceId, CustomData? customData = null) =>
        Brondel.trackItem(item, ownedItems, (int)usualSourceId, customData);

    /// <summary>
    /// Turns info into the entries "type" and "source" and hands them to the overload above; info
    /// must not be null.
    /// </summary>
    public static void TrackItem(string item, int ownedItems, UsualSourceType usualSourceId, ItemBrondelAnalyticInfo info) =>
        TrackItem(item, ownedItems, usualSourceId, info.ToCustomData());

    public static void TrackItemLoss(string item, int ownedItems, UsualSourceType usualSourceId, CustomData? customData = null) =>
        Brondel.trackItemLoss(item, ownedItems, (int)usualSourceId, customData);

    public static void TrackItemLoss(string item, int ownedItems, UsualSourceType usualSourceId, ItemBrondelAnalyticInfo info) =>
        TrackItemLoss(item, ownedItems, usualSourceId, info.ToCustomData());

    /// <summary>
    /// Uses the SDK's item event with the name alone, without a count or a source.
    /// </summary>
    public static void UnlockItem(string item) => Brondel.trackItem(item);

    public static void TrackTutorialStep(string tutorialName, string stepName) => Brondel.trackTutorialStep(tutorialName, stepName);

    public static void TrackChunkStarted(string name, int sequenceNumber) => Brondel.trackChunkStarted(name, sequenceNumber);

    public static void TrackChunkCompleted(CustomData? customData) => Brondel.trackChunkCompleted(customData);

    public static void TrackChunkFailed(CustomData? customData) => Brondel.trackChunkFailed(customData);

    public static void SoftInCome(int amount, int total, string place) => Brondel.trackSoftIncome(amount, total, place);

    public static void SoftOutCome(int amount, int total, string place) => Brondel.trackSoftOutcome(amount, total, place);

    public static void TrackEvent(string eventName, int param1Int, int param2Int, string? param1Str, string? param2Str)
    {
        CustomDebug.Log($"Event {eventName}: {param1Int}, {param2Int}, {param1Str}, {param2Str}");
        Brondel.trackEvent(eventName, param1Int, param2Int, param1Str, param2Str);
    }

    public static void TrackClick(string screenName, string buttonName)
    {
        CustomDebug.Log($"Click on {buttonName} in {screenName}");
        Brondel.trackClick(screenName, buttonName);
    }

    /// <summary>Chooses between a delivered value and its stand-in; with the SDK present that is always the delivered one.</summary>
    public static T GetValue<T>(T fromBrondelValue, T otherValue) => fromBrondelValue;

    public static void RequestConfigMigration(string newConfigVersion) => Brondel.requestConfigMigration(newConfigVersion);

    public static void RevokeGdprConsent() => Brondel.revokeGdprConsent();

    /// <summary>The key's text with up to five values filled in; a backslash and an n in it become a line break.</summary>
    public static string GetLocalizedString(string key, params string?[] values) =>
        Brondel.getLocalizedString(key, values).Replace(@"\n", "\n", StringComparison.Ordinal);
}
