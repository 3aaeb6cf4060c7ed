using System.Text.Json;
using System.Text.Json.Nodes;
using CustomData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace FinToFur.Platform.Publisher;

/// <summary>The publisher's SDK as a game calls it: start-up, remote configuration, ads, analytics, consent and texts.</summary>
public static class Brondel
{
    public static bool IsInitialized => Sdk.State == StartupState.Done;

    /// <summary>The analytics side is up, which it is before the rest.</summary>
    public static bool IsRuntimeInitialized => Sdk.State > StartupState.Platform;

    public static bool IsNetworkReachable => Sdk.Setup.IsNetworkReachable;

    public static string Version => Sdk.Setup.Version;

    public static int Segment => Sdk.Configuration.Segment;

    public static SdkSettings Settings => Sdk.Configuration.Settings;

    private static LocalSdk Sdk => Engine.Current.Publisher;

    private static AnalyticsLog Analytics => Sdk.Analytics;

    public static void Init(BrondelConfig config) => Sdk.Start(config);

    public static T GameConfig<T>()
        where T : class => Sdk.Configuration.Record<T>();

    public static void RequestConfigMigration(string version) => Sdk.Configuration.Migrate(version);

    public static void ShowInterstitial(string place, Action<bool>? onCloseCallback) => Sdk.Ads.ShowInterstitial(place, onCloseCallback);

    public static void ShowRewarded(string place, Action<bool>? onCloseCallback) => Sdk.Ads.ShowRewarded(place, onCloseCallback);

    /// <summary>The placeholder video serves every placement alike.</summary>
    public static bool IsRewardedAvailable(string place) => Sdk.Ads.IsRewardedAvailable;

    public static void TrackRewardedOffer(string place) => Analytics.Record("rewarded_offer", ("place", place));

    public static void ShowBanner() => Sdk.Ads.ShowBanner();

    public static void HideBanner() => Sdk.Ads.HideBanner();

    /// <summary>A banner lies across the bottom of the screen, where nothing that must be read should stand.</summary>
    public static bool IsBannerShown => Sdk.Ads.IsShowingBanner;

    /// <summary>There is no store to ask for a rating here, so the request is only recorded.</summary>
    public static void ShowCustomRateAppPopup() => Analytics.Record("rate_app_popup");

    public static void TrackLevelStarted(string tag, int level) => Analytics.Record("level_started", ("level", level), ("tag", tag));

    public static void TrackLevelCompleted(string tag, int level, int score) =>
        Analytics.Record("level_completed", ("level", level), ("tag", tag), ("score", score));

    public static void TrackLevelFailed(string tag, int level, int score) =>
        Analytics.Record("level_failed", ("level", level), ("tag", tag), ("score", score));

    public static void TrackLevelExtraStarted() => Analytics.Record("extra_level_started");

    public static void TrackLevelExtraCompleted(int score) => Analytics.Record("extra_level_completed", ("score", score));

    public static void TrackLevelExtraFailed(int score) => Analytics.Record("extra_level_failed", ("score", score));

    public static void TrackItem(string item) => Analytics.Record("item_gained", ("item", item));

    public static void TrackItem(string item, int ownedItems, int sourceId, CustomData? customData) =>
        Analytics.Record("item_gained", ("item", item), ("owned", ownedItems), ("source", sourceId), Data(customData));

    public static void TrackItemLoss(string item, int ownedItems, int sourceId, CustomData? customData) =>
        Analytics.Record("item_lost", ("item", item), ("owned", ownedItems), ("source", sourceId), Data(customData));

    public static void TrackTutorialStep(string tutorialName, string stepName) =>
        Analytics.Record("tutorial_step", ("tutorial", tutorialName), ("step", stepName));

    public static void TrackChunkStarted(string name, int sequenceNumber) =>
        Analytics.Record("chunk_started", ("name", name), ("sequence", sequenceNumber));

    public static void TrackChunkCompleted(CustomData? customData) => Analytics.Record("chunk_completed", Data(customData));

    public static void TrackChunkFailed(CustomData? customData) => Analytics.Record("chunk_failed", Data(customData));

    public static void TrackSoftIncome(int amount, int total, string place) =>
        Analytics.Record("soft_income", ("amount", amount), ("total", total), ("place", place));

    public static void TrackSoftOutcome(int amount, int total, string place) =>
        Analytics.Record("soft_outcome", ("amount", amount), ("total", total), ("place", place));

    public static void TrackEvent(string eventName, int eventParam1, int eventParam2, string? eventParam3, string? eventParam4) =>
        Analytics.Record(eventName, ("param1", eventParam1), ("param2", eventParam2), ("param3", eventParam3), ("param4", eventParam4));

    public static void TrackClick(string screen, string element) => Analytics.Record("click", ("screen", screen), ("element", element));

    public static string GetLocalizedString(string key, params string?[] values) => Sdk.Texts.Get(key, values);

    /// <summary>Null when there is no answer.</summary>
    public static bool? IsGdprApplicable() => Settings.gdpr_applies == SdkSettings.NO_ANSWER ? null : Settings.gdpr_applies == 1;

    public static void RevokeGdprConsent() => Analytics.WithdrawConsent();

    private static (string, JsonNode?) Data(CustomData? customData) => ("data", JsonSerializer.SerializeToNode(customData));
}
