/*
 * Forwards static calls to the publisher object of the current engine and keeps no state of its
 * own. Start-up, configuration, ads and texts go to their own parts of that object, while the
 * track methods turn their arguments into named values for AnalyticsLog.Record. That method puts
 * the event name first, leaves out values that are null, and does nothing once consent is
 * withdrawn, so the methods here check neither.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CustomData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace FinToFur.Platform.Publisher;

/// <summary>The publisher's SDK as a game calls it: start-up, remote configuration, ads, analytics, consent and texts.</summary>
public static class Brondel
{
    /// <summary>
    /// Holds only in the Done state itself, whereas IsRuntimeInitialized accepts any state past
    /// Platform.
    /// </summary>
    public static bool isInitialized => Sdk.State == StartupState.Done;

    /// <summary>The analytics side is up, which it is before the rest.</summary>
    public static bool IsRuntimeInitialized => Sdk.State > StartupState.Platform;

    public static bool IsNetworkReachable => Sdk.Setup.IsNetworkReachable;

    public static string Version => Sdk.Setup.Version;

    public static int Segment => Sdk.Configuration.Segment;

    public static SdkSettings Settings => Sdk.Configuration.Settings;

    /// <summary>
    /// Looked up again on each use, so a call reaches whichever engine is current at that moment.
    /// </summary>
    private static LocalSdk Sdk => Engine.Current.Publisher;

    private static AnalyticsLog Analytics => Sdk.Analytics;

    public static void init(BrondelConfig config) => Sdk.Start(config);

    public static T gameConfig<T>()
        where T : class => Sdk.Configuration.Record<T>();

    public static void requestConfigMigration(string version) => Sdk.Configuration.Migrate(version);

    public static void showInterstitial(string place, Action<bool>? onCloseCallback) => Sdk.Ads.ShowInterstitial(place, onCloseCallback);

    public static void showRewarded(string place, Action<bool>? onCloseCallback) => Sdk.Ads.ShowRewarded(place, onCloseCallback);

    /// <summary>The placeholder video serves every placement alike.</summary>
    public static bool isRewardedAvailable(string place) => Sdk.Ads.IsRewardedAvailable;

    public static void trackRewardedOffer(string place) => Analytics.Record("rewarded_offer", ("place", place));

    public static void showBanner() => Sdk.Ads.ShowBanner();

    public static void hideBanner() => Sdk.Ads.HideBanner();

    /// <summary>A banner lies across the bottom of the screen, where nothing that must be read should stand.</summary>
    public static bool IsBannerShown => Sdk.Ads.IsShowingBanner;

    /// <summary>There is no store to ask for a rating here, so the request is only recorded.</summary>
    public static void showCustomRateAppPopup() => Analytics.Record("rate_app_popup");

    /// <summary>
    /// Level 3 with the tag "main" is written as {"event":"level_started","level":3,"tag":"main"},
    /// the members standing in the order of the arguments to Record.
    /// </summary>
    public static void trackLevelStarted(string tag, int level) => Analytics.Record("level_started", ("level", level), ("tag", tag));

    public static void trackLevelCompleted(string tag, int level, int score) =>
        Analytics.Record("level_completed", ("level", level), ("tag", tag), ("score", score));

    /// <summary>
    /// Carries the same members as a completed level, so only the event name tells the two apart. A
    /// score of 0 is still written, because only null is left out.
    /// </summary>
    public static void trackLevelFailed(string tag, int level, int score) =>
        Analytics.Record("level_failed", ("level", level), ("tag", tag), ("score", score));

    public static void trackLevelExtraStarted() => Analytics.Record("extra_level_started");

    public static void trackLevelExtraCompleted(int score) => Analytics.Record("extra_level_completed", ("score", score));

    public static void trackLevelExtraFailed(int score) => Analytics.Record("extra_level_failed", ("score", score));

    public static void trackItem(string item) => Analytics.Record("item_gained", ("item", item));

    /// <summary>
    /// Shares its event name with the shorter overload, which writes the item alone. Whoever reads
    /// the log must therefore expect "item_gained" lines without "owned", "source" or "data".
    /// </summary>
    public static void trackItem(string item, int ownedItems, int sourceId, CustomData? customData) =>
        Analytics.Record("item_gained", ("item", item), ("owned", ownedItems), ("source", sourceId), Data(customData));

    public static void trackItemLoss(string item, int ownedItems, int sourceId, CustomData? customData) =>
        Analytics.Record("item_lost", ("item", item), ("owned", ownedItems), ("source", sourceId), Data(customData));

    public static void trackTutorialStep(string tutorialName, string stepName) =>
        Analytics.Record("tutorial_step", ("tutorial", tutorialName), ("step", stepName));

    public static void trackChunkStarted(string name, int sequenceNumber) =>
        Analytics.Record("chunk_started", ("name", name), ("sequence", sequenceNumber));

    /// <summary>
    /// The custom data is the only detail here, so a null one leaves a line with nothing but the
    /// event name.
    /// </summary>
    public static void trackChunkCompleted(CustomData? customData) => Analytics.Record("chunk_completed", Data(customData));

    public static void trackChunkFailed(CustomData? customData) => Analytics.Record("chunk_failed", Data(customData));

    public static void trackSoftIncome(int amount, int total, string place) =>
        Analytics.Record("soft_income", ("amount", amount), ("total", total), ("place", place));

    /// <summary>
    /// The amount is passed on with its sign unchanged; the event name is what marks it as spent
    /// rather than earned.
    /// </summary>
    public static void trackSoftOutcome(int amount, int total, string place) =>
        Analytics.Record("soft_outcome", ("amount", amount), ("total", total), ("place", place));

    /// <summary>
    /// The caller's name becomes the "event" value itself, so one equal to a built-in name would
    /// mix with those lines. The two numbers are written even when 0, the two texts only when not
    /// null.
    /// </summary>
    public static void trackEvent(string eventName, int eventParam1, int eventParam2, string? eventParam3, string? eventParam4) =>
        Analytics.Record(eventName, ("param1", eventParam1), ("param2", eventParam2), ("param3", eventParam3), ("param4", eventParam4));

    public static void trackClick(string screen, string element) => Analytics.Record("click", ("screen", screen), ("element", element));

    public static string getLocalizedString(string key, params string?[] values) => Sdk.Texts.Get(key, values);

    /// <summary>Null when there is no answer.</summary>
    public static bool? isGdprApplicable() => Settings.gdpr_applies == SdkSettings.NO_ANSWER ? null : Settings.gdpr_applies == 1;

    /// <summary>
    /// Takes effect at once for later events, and also deletes the recorded file. With a data
    /// folder, a marker file is left as well, which the log looks for when it is constructed, so
    /// the withdrawal outlasts a restart. Nothing in the log sets the consent back to true.
    /// </summary>
    public static void revokeGdprConsent() => Analytics.WithdrawConsent();

    /// <summary>
    /// A null dictionary serializes to a null node, which Record drops together with its key. An
    /// empty one becomes an empty object and is kept as "data":{}.
    /// </summary>
    private static (string, JsonNode?) Data(CustomData? customData) => ("data", JsonSerializer.SerializeToNode(customData));
}
