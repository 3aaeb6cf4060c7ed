namespace FinToFur.Platform.Publisher;

/// <summary>What a game tells the SDK when it starts it. The local SDK has no use for the members that address an ad network.</summary>
public sealed class BrondelConfig
{
    public const int NO_SEGMENT = -1;

    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string attributionKey = "";
    public bool attributionConfigUpdate;
    public Action? remoteConfigUpdated;
    public BrondelLanguage overrideSystemLanguage = BrondelLanguage.English;
    public int overrideAnalyticSegment = NO_SEGMENT;
    public bool disableAutoBanner;
    public bool customNotificationRequest;
}
