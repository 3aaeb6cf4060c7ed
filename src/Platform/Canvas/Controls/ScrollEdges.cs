namespace FinToFur.Platform.Canvas.Controls;

/// <summary>
/// Shades the ends of a sideways scroll view while more of its content lies beyond them, so that a cut tile reads as the
/// peek of a row that goes on. Each shade grows in as the first of its width is hidden, and is gone once nothing is.
/// </summary>
public sealed class ScrollEdges : CanvasElement
{
    public ScrollView View { get; set; } = null!;

    /// <summary>Drawn over the left end, in its full colour.</summary>
    public Graphic Start { get; set; } = null!;

    /// <summary>Drawn over the right end, in its full colour.</summary>
    public Graphic End { get; set; } = null!;

    private float startOpacity;
    private float endOpacity;

    /// <summary>How much of each shade shows, from 0 to 1.</summary>
    public (float Start, float End) Shown { get; private set; }

    protected internal override void Started()
    {
        (startOpacity, endOpacity) = (Start.Color.A, End.Color.A);
        AfterUpdate();
    }

    protected internal override void AfterUpdate()
    {
        var content = View.Content.WorldRect;
        var port = View.Viewport.WorldRect;
        Shown = (Share(port.Min.X - content.Min.X, Start), Share(content.Max.X - port.Max.X, End));
        Start.Color = Start.Color.WithAlpha(startOpacity * Shown.Start);
        End.Color = End.Color.WithAlpha(endOpacity * Shown.End);
    }

    private static float Share(float hidden, Graphic shade) => Maths.Clamp01(hidden / MathF.Max(shade.RectTransform.WorldRect.Width, 1));
}
