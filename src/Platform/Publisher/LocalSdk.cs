/*
 * Builds the SDK's parts from one setup, starts them once with the game's config and moves them on
 * with each Update. The constructor already picks a configuration version; Start may replace it,
 * chooses the language and records the session. Update then walks State to Done and drives the
 * ads, whatever the state.
 */
namespace FinToFur.Platform.Publisher;

/// <summary>The publisher's SDK as it runs on the player's own machine. It opens no network connection.</summary>
public sealed class LocalSdk : IDisposable
{
    internal LocalSdk(PublisherSetup setup, DataFolder? folder, PreferenceStore preferences)
    {
        Setup = setup;
        Configuration = new RemoteConfiguration(setup, setup.ConfigPath ?? folder?.PathOf("config.json"), preferences);
        Analytics = new AnalyticsLog(folder);
        Texts = new Localization(setup.TextTables);
        // Comes last because it takes the settings and the analytics made above.
        Ads = new PlaceholderAdPlayer(setup, Configuration.Settings, Analytics);
    }

    public PublisherSetup Setup { get; }

    public RemoteConfiguration Configuration { get; }

    public AnalyticsLog Analytics { get; }

    public Localization Texts { get; }

    public PlaceholderAdPlayer Ads { get; }

    public StartupState State { get; private set; }

    public void Dispose() => Analytics.Dispose();

    internal void Start(BrondelConfig config)
    {
        if (State != StartupState.None)
        {
            Log.Warning("The SDK has already been started.");
            return;
        }

        State = StartupState.Platform;
        // NO_SEGMENT is out of range, so TryUse returns false and the version picked at
        // construction stays.
        Configuration.TryUse(config.overrideAnalyticSegment);
        Configuration.OnUpdated += config.remoteConfigUpdated;
        var language = Configuration.Settings.language;
        Texts.Choose(language.Length > 0 ? language : config.overrideSystemLanguage.ToString());
        Analytics.Record("session_started", ("app_key", config.appKey), ("version", Setup.Version), ("segment", Configuration.Segment));
    }

    internal void Update(float seconds)
    {
        if (State is not (StartupState.None or StartupState.Done))
        {
            // Start leaves Platform, so the fourth Update after it reaches Done, where State
            // stays.
            State++;
        }

        Ads.Update(seconds);
    }
}
