namespace FinToFur.Platform;

/// <summary>Everything an engine takes from outside. The same settings and input give the same run.</summary>
public sealed record EngineSettings
{
    public int Seed { get; init; }

    /// <summary>The logical screen, in canvas units.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Whether the debugging aids answer: cheat keys and the debug window.</summary>
    public bool IsDebug { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Catalog Catalog { get; init; } = new();

    /// <summary>Where the save, config.json and the logs are; none keeps all in memory. Dispose it after the engine.</summary>
    public DataFolder? Folder { get; init; }

    /// <summary>A save in memory to play on, such as the one that an earlier engine has left.</summary>
    public PreferenceStore? Preferences { get; init; }

    public PublisherSetup Publisher { get; init; } = new();

    /// <summary>Puts a text on the system's clipboard.</summary>
    public Action<string>? CopyText { get; init; }

    /// <summary>The sound output; without one the game is silent.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>The vibration motor; a desktop has none.</summary>
    public IHapticsDevice? HapticsDevice { get; init; }

    /// <summary>Runs once, when the engine stands and before any scene is loaded.</summary>
    public Action? Startup { get; init; }
}
