namespace FinToFur.Platform.Publisher;

/// <summary>What the local SDK is handed in place of the publisher's servers. Left as it is, it makes an SDK that draws no cards.</summary>
public sealed record PublisherSetup
{
    /// <summary>The game's version text.</summary>
    public string Version { get; init; } = "0";

    public SdkSettings Settings { get; init; } = new();

    /// <summary>The shipped versions of the game's configuration, each a flat JSON object of integers and texts.</summary>
    public IReadOnlyList<string> Configurations { get; init; } = ["{}"];

    /// <summary>The version to start with, in place of the one last asked for.</summary>
    public int? Segment { get; init; }

    /// <summary>A file to lay over the settings and the configuration in place of the data folder's config.json.</summary>
    public string? ConfigPath { get; init; }

    /// <summary>Where faults in that file are said, besides the log.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    public IReadOnlyList<TextTable> TextTables { get; init; } = [];

    /// <summary>Opens a web address outside the game.</summary>
    public Action<Uri>? OpenLink { get; init; }

    public Template<PlaceholderAdView>? VideoCard { get; init; }

    public Template<PlaceholderAdView>? InterstitialCard { get; init; }

    public Template<PlaceholderAdView>? Banner { get; init; }

    /// <summary>The local ads need no network, so one counts as reachable unless the host says otherwise.</summary>
    public bool IsNetworkReachable { get; init; } = true;
}
