namespace FinToFur.Platform.Canvas.Texts;

/// <summary>Shows a text in its rectangle. What does not fit spills over, unless the text wraps or sizes itself.</summary>
public sealed class Text : Graphic, ILayoutContent
{
    private readonly TextLayout layout = new();

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 46;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wraps { get; set; }

    /// <summary>Makes wrapped lines as even as they go without adding one, so that no word is left alone at the end.</summary>
    public bool Balances { get; set; }

    /// <summary>Uses the largest size from <see cref="MinFontSize"/> to <see cref="MaxFontSize"/> that fits.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 4;

    /// <summary>Follows <see cref="FontSize"/> until it is set.</summary>
    public float MaxFontSize
    {
        get => field > 0 ? field : FontSize;
        set;
    }

    /// <summary>Bends the text over a circle of this radius; 0 keeps it straight.</summary>
    public float ArchRadius { get; set; }

    /// <summary>The size that the letters are drawn at.</summary>
    public float ShownFontSize => LaidOut().FontSize;

    public Vector2 PreferredSize => LaidOut().PreferredSize;

    internal override void Draw(CanvasDrawList list, in CanvasItem item) =>
        list.AddText(item with { Style = Style, FontSize = ShownFontSize }, layout.Glyphs);

    private TextLayout LaidOut()
    {
        var (min, max) = AutoSize ? (MinFontSize, MaxFontSize) : (FontSize, FontSize);
        layout.Update(new TextBlock(Value, Style, RectTransform.Rect, min, max, Wraps, Balances, Alignment, ArchRadius));
        return layout;
    }
}
