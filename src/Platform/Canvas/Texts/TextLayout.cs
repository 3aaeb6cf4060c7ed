/*
 * Turns a TextBlock into a font size and a list of placed glyphs. Update skips an unchanged block;
 * otherwise it breaks the text at the largest size, searches for a smaller one if needed, and
 * places the letters. The breaker is shared by all these steps and holds only its last result, so
 * each search ends by breaking again at the value it chose.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace FinToFur.Platform.Canvas.Texts;

/// <summary>Finds the largest size at which a text fits its rectangle, and places its letters.</summary>
internal sealed class TextLayout
{
    private const float SIZE_PRECISION = 0.25f;

    /// <summary>How closely balanced lines are narrowed, in em.</summary>
    private const float BALANCE_PRECISION = 0.05f;

    private readonly LineBreaker breaker = new();
    private readonly List<PlacedGlyph> glyphs = [];
    private TextBlock block;

    /// <summary>
    /// A view of the list, which the next Update may clear and refill.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float FontSize { get; private set; }

    /// <summary>The room that the text needs at its largest size.</summary>
    public Vector2 PreferredSize { get; private set; }

    public void Update(in TextBlock wanted)
    {
        if (wanted == block)
        {
            return;
        }

        block = wanted;
        bool fitsAtLargest = BreakAt(block.MaxSize);
        // Must be read before Shrink, which overwrites the breaker's measures.
        PreferredSize = breaker.Size * block.MaxSize;
        // With equal limits the size is fixed, and a text that does not fit spills over.
        FontSize = fitsAtLargest || block.MinSize >= block.MaxSize ? block.MaxSize : Shrink();
        PlaceLines();
    }

    /// <summary>Breaks the lines for a font size, and tells whether they fit.</summary>
    private bool BreakAt(float size)
    {
        // Room in em: a width of 460 at size 46 holds 10. Without wrapping, the infinite width
        // leaves only line feeds to break at.
        var room = block.Area.Size / size;
        breaker.Break(block.Value, block.Style, block.Wraps ? room.X : float.PositiveInfinity);
        if (block.Balances && block.Wraps && breaker.Lines.Length > 1 && !breaker.HasSplitWord)
        {
            Balance(room.X);
        }

        var excess = breaker.Size - room;
        // A split word counts as not fitting, so the search goes on to sizes at which words stay
        // whole.
        return !breaker.HasSplitWord && Math.Max(excess.X, excess.Y) <= LineBreaker.TOLERANCE;
    }

    /// <summary>Breaks the text at the narrowest width that takes no more lines than the room does.</summary>
    private void Balance(float width)
    {
        int count = breaker.Lines.Length;
        float fits = width;
        float tooNarrow = 0;
        // Halves the range between a width that keeps the line count and one that adds a line or
        // splits a word. From 10 em it tries 5 first, then 2.5 or 7.5.
        while (fits - tooNarrow > BALANCE_PRECISION)
        {
            float tried = (fits + tooNarrow) / 2;
            breaker.Break(block.Value, block.Style, tried);
            (fits, tooNarrow) = breaker.Lines.Length <= count && !breaker.HasSplitWord ? (tried, tooNarrow) : (fits, tried);
        }

        // The last width tried may have been too narrow, so the lines are restored for the one
        // that fits.
        breaker.Break(block.Value, block.Style, fits);
    }

    private float Shrink()
    {
        // The smallest size is taken as fitting without a test, and is used even if the text
        // spills over.
        float fitting = block.MinSize;
        float tooLarge = block.MaxSize;
        // From 4 to 46 it tries 25 first and stops after eight halvings, less than 0.25 below the
        // size that failed.
        while (tooLarge - fitting > SIZE_PRECISION)
        {
            float size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = BreakAt(size) ? (size, tooLarge) : (fitting, size);
        }

        BreakAt(fitting);
        return fitting;
    }

    private void PlaceLines()
    {
        glyphs.Clear();
        var (area, style) = (block.Area, block.Style);
        float height = breaker.Size.Y * FontSize;
        // Alignment shares out the free room, with y running up: 1 puts the top at the area's top,
        // 0 the bottom at its bottom. Too tall a text makes the room negative and spills over by
        // the same shares.
        float top = area.Min.Y + (area.Height - height) * block.Alignment.Y + height;

        // A line is centred on its capitals together with their drop, which is what the eye takes for its middle.
        float baseline = top - (1 + Font.Default.CapHeight - style.Drop) / 2 * FontSize;
        foreach (var line in breaker.Lines)
        {
            float width = (line.Width + 2 * style.Outline) * FontSize;
            float left = area.Min.X + (area.Width - width) * block.Alignment.X;
            PlaceLetters(block.Value.AsSpan(line.Start..line.End), new Vector2(left + style.Outline * FontSize, baseline));
            baseline -= LineBreaker.LINE_HEIGHT * FontSize;
        }
    }

    private void PlaceLetters(ReadOnlySpan<char> letters, Vector2 pen)
    {
        // Each advance ends with its tracking, so starting half of it in keeps the letters centred
        // in the line's width.
        pen.X += block.Style.Tracking / 2 * FontSize;
        foreach (var letter in letters.EnumerateRunes())
        {
            if (Rune.IsControl(letter))
            {
                continue;
            }

            if (!Rune.IsWhiteSpace(letter))
            {
                var glyph = new PlacedGlyph(letter.Value, pen, 0);
                glyphs.Add(block.ArchRadius > 0 ? Arched(glyph) : glyph);
            }

            // The breaker measured with this same advance; any other would make lines miss their
            // computed width.
            pen.X += LineBreaker.Advance(letter, block.Style) * FontSize;
        }
    }

    private PlacedGlyph Arched(PlacedGlyph glyph)
    {
        float halfWidth = Font.Default.Advance(glyph.Codepoint) * FontSize / 2;
        // The circle's top touches the middle of the area.
        var hub = block.Area.Center - new Vector2(0, block.ArchRadius);
        // The distance from the middle becomes an arc of equal length: a letter centred 100 to the
        // right on a radius of 200 turns by -0.5 radians, clockwise.
        float angle = (hub.X - glyph.Origin.X - halfWidth) / block.ArchRadius;
        // The letter is first centred above the hub at its own baseline height, so that lines keep
        // their distance once turned.
        var atTop = new Vector2(-halfWidth, glyph.Origin.Y - hub.Y);
        return glyph with { Origin = hub + Vector2.Transform(atTop, Matrix3x2.CreateRotation(angle)), Angle = angle };
    }
}
