namespace FinToFur.Platform.Publisher;

/// <summary>The SDK's own settings. The field names are their keys in config.json.</summary>
public sealed class SdkSettings
{
    public const int NO_ANSWER = -1;

    public string app_key = "";
    public string attribution_key = "";

    /// <summary>A language's code or English name; empty leaves the choice to the game.</summary>
    public string language = "";

    public int gdpr_applies = NO_ANSWER;
    public int rewarded_available = 1;
    public int show_placeholder_ads;
    public string store_url = "";

    /// <summary>Addresses by network name.</summary>
    public Dictionary<string, string> links = [];
}
