using System.Globalization;

namespace FinToFur.Platform.Publisher;

/// <summary>The shipped versions of the game's configuration, of which one is in use, with config.json laid over it.</summary>
public sealed class RemoteConfiguration
{
    private const string SEGMENT_KEY = "publisher_config_segment";

    private readonly PublisherSetup setup;
    private readonly PreferenceStore preferences;
    private readonly ConfigFile file;
    private object? record;

    internal RemoteConfiguration(PublisherSetup setup, string? configPath, PreferenceStore preferences)
    {
        this.setup = setup;
        this.preferences = preferences;
        var shippedSettings = Json.Write(setup.Settings);
        file = new ConfigFile(configPath, [shippedSettings, .. setup.Configurations], setup.ErrorOutput);
        Settings = file.LayOver<SdkSettings>(shippedSettings);
        TryUse(setup.Segment ?? preferences.GetInt(SEGMENT_KEY));
    }

    internal event Action? OnUpdated;

    public SdkSettings Settings { get; }

    /// <summary>The number of the shipped version in use.</summary>
    public int Segment { get; private set; }

    /// <summary>The version in use, read as the game's own record. The same object until the version changes.</summary>
    public T Record<T>()
        where T : class
    {
        if (record is not T current)
        {
            record = current = file.LayOver<T>(setup.Configurations[Segment]);
        }

        return current;
    }

    /// <summary>Changes, for later runs too, to the version named by the game's version alone (0) or with a point and a number.</summary>
    public void Migrate(string version)
    {
        if (!TryUse(SegmentOf(version)))
        {
            Log.Warning($"There is no configuration version {version}.");
            return;
        }

        preferences.SetInt(SEGMENT_KEY, Segment);
        OnUpdated?.Invoke();
    }

    internal bool TryUse(int segment)
    {
        if (segment < 0 || segment >= setup.Configurations.Count)
        {
            return false;
        }

        Segment = segment;
        record = null;
        return true;
    }

    private int SegmentOf(string version)
    {
        if (version == setup.Version)
        {
            return 0;
        }

        var prefix = setup.Version + ".";
        return version.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(version.AsSpan(prefix.Length), CultureInfo.InvariantCulture, out var segment)
            ? segment
            : BrondelConfig.NO_SEGMENT;
    }
}
