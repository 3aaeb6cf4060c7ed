namespace FinToFur.Platform;

/// <summary>Everything an engine takes from outside. The same settings and input give the same run.</summary>
public sealed record EngineSettings
{
    public int Seed { get; init; }

    /// <summary>The logical screen, in canvas units.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Catalog Catalog { get; init; } = new();
}
