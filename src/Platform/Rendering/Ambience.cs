namespace FinToFur.Platform.Rendering;

/// <summary>The mood of a place: the colours of its light and shade, and how much its air and plants move.</summary>
public sealed record Ambience
{
    /// <summary>Plain daylight, for what is drawn where no light is on.</summary>
    public static Ambience Default { get; } = new();

    public Vector3 ToSun { get; init; } = new(-0.5f, 0.76f, -0.44f);

    public Color Sun { get; init; } = new(1, 0.99f, 0.96f);

    /// <summary>Tints what faces away from the sun, so that shade is never grey.</summary>
    public Color Shade { get; init; } = new(0.64f, 0.66f, 0.89f);

    /// <summary>The colour of lit edges, sunbeams and caustics.</summary>
    public Color Rim { get; init; } = new(1, 0.97f, 0.91f);

    /// <summary>Multiplies the corners of the picture.</summary>
    public Color Vignette { get; init; } = Color.White;

    /// <summary>Brightness of the web of light that waves throw on the ground.</summary>
    public float Caustics { get; init; }

    /// <summary>Brightness of the sunbeams at the top of the picture.</summary>
    public float Rays { get; init; }

    /// <summary>How far scenery swings at one unit above its base.</summary>
    public float Sway { get; init; }
}
