namespace FinToFur.Playtest.Games;

/// <summary>Chooses the game that a <see cref="Headless"/> runs.</summary>
internal sealed record GameOptions
{
    public int Seed { get; init; }

    /// <summary>One of the shipped configurations, in place of the one that the save asks for.</summary>
    public int? ConfigVersion { get; init; }

    /// <summary>A file to use in place of the data folder's config.json.</summary>
    public string? ConfigPath { get; init; }

    /// <summary>The language of the texts, by code or English name, as config.json would give it; the game's own choice when null.</summary>
    public string? Language { get; init; }

    public Vector2 ScreenSize { get; init; } = new EngineSettings().ScreenSize;

    /// <summary>Where in the campaign the save stands; a fresh save when null.</summary>
    public SavePoint? StartAt { get; init; }

    /// <summary>Writes more into the save, before the game first reads it.</summary>
    public Action? PrepareSave { get; init; }

    /// <summary>A level that opens with the popup of its aim is handed over with that unanswered.</summary>
    public bool LeavesAimPopup { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>A sound output to hear the game through; a run without one is silent, as on a machine without sound.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>A vibration motor to feel the game through; a desktop has none.</summary>
    public IHapticsDevice? HapticsDevice { get; init; }

    /// <summary>Loads no scene: the content and the SDK are there, and the caller spawns what it wants.</summary>
    public bool IsEmpty { get; init; }
}
