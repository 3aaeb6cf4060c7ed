namespace FinToFur.Platform.Canvas.Drawing;

/// <summary>One graphic to draw: a run of the list's vertices, or of its glyphs when it has a <see cref="Style"/>.</summary>
public readonly record struct CanvasItem
{
    /// <summary>From the element's space to the world, which on a screen canvas is the logical screen.</summary>
    public Matrix4x4 Matrix { get; init; }

    /// <summary>The tint, not premultiplied, with the alpha of every canvas group above.</summary>
    public Color Color { get; init; }

    public CanvasClip Clip { get; init; }

    /// <summary>The picture on the quads. With neither this nor a <see cref="Texture"/> they are plain.</summary>
    public Sprite? Sprite { get; init; }

    public Texture? Texture { get; init; }

    public TextStyle? Style { get; init; }

    public float FontSize { get; init; }

    public int First { get; init; }

    public int Count { get; init; }
}
