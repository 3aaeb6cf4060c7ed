namespace FinToFur.Platform.Canvas.Texts;

/// <summary>How letters are dressed. Lengths are in em, so one style serves every size.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    /// <summary>The width of a stroke that fattens the face.</summary>
    public float Weight { get; init; } = 0.04f;

    /// <summary>Room added after each letter, and twice after a space.</summary>
    public float Tracking { get; init; } = 0.03f;

    public float Outline { get; init; }

    /// <summary>How far the outline is swept downwards.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
