/*
 * Splits a text at line feeds and, where a width is given, at spaces or inside words that are too
 * long. Break calls NextLine until the text is used up, and each call moves the start past what it
 * consumed. Lines, Size and HasSplitWord describe the latest Break only, so callers read them
 * before breaking again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace FinToFur.Platform.Canvas.Texts;

/// <summary>Breaks a text into lines and measures them. All lengths are in em.</summary>
internal sealed class LineBreaker
{
    public const float LINE_HEIGHT = 1.2f;

    /// <summary>Lets a text fit the very rectangle that was sized from it, in spite of rounding.</summary>
    public const float TOLERANCE = 0.001f;

    private readonly List<Line> lines = [];

    /// <summary>
    /// A view of the list itself, to be used before the next Break changes it.
    /// </summary>
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    public static float Advance(Rune letter, TextStyle style) =>
        Font.Default.Advance(letter.Value) + style.Tracking * (letter.Value == ' ' ? 2 : 1);

    public void Break(string text, TextStyle style, float maxWidth)
    {
        lines.Clear();
        HasSplitWord = false;
        float outlines = 2 * style.Outline;
        float widest = 0;
        // Including the text's length gives an empty text one line, and a final line feed an empty
        // line after it.
        for (int start = 0; start <= text.Length;)
        {
            var line = NextLine(text, style, maxWidth - outlines + TOLERANCE, ref start);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }

        // The first line is 1 em high and later ones add 1.2, so three lines take 3.4.
        Size = new Vector2(widest + outlines, 1 + (lines.Count - 1) * LINE_HEIGHT);
    }

    private Line NextLine(string text, TextStyle style, float maxWidth, ref int next)
    {
        var line = new Line(next, next, 0);
        Line? wholeWords = null;
        foreach (var letter in text.AsSpan(next).EnumerateRunes())
        {
            if (letter.Value == '\n')
            {
                break;
            }

            float width = line.Width + (Rune.IsControl(letter) ? 0 : Advance(letter, style));
            if (letter.Value == ' ')
            {
                // Remembers the line as it was before this space, so that a break here leaves the
                // space out of the width.
                wholeWords = line;
            }
            else if (width > maxWidth && line.End > line.Start)
            {
                // A break needs at least one letter on the line, so even a width below one letter
                // makes progress.
                HasSplitWord |= wholeWords is null;
                // In "ab cd", breaking at the d resumes at index 3, past the space; a split word
                // resumes at the letter that did not fit.
                next = wholeWords?.End + 1 ?? line.End;
                return wholeWords ?? line;
            }

            line = new Line(line.Start, line.End + letter.Utf16SequenceLength, width);
        }

        next = line.End + 1;
        return line;
    }

    internal readonly record struct Line(int Start, int End, float Width);
}
