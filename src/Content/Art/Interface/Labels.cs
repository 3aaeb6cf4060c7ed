using FinToFur.Content.Texts;

namespace FinToFur.Content.Art.Interface;

/// <summary>Writing. It is white with an ink outline, and as wide as its words until it is given a width.</summary>
internal static class Labels
{
    private const float LINE_HEIGHT = 1.35f;

    private static readonly TextStyle Outlined = new() { Outline = 0.1f, Drop = 0.075f, OutlineColor = Palette.Ink };

    /// <summary>Fixed wording, which is translated. The window's recipe must end with <see cref="TextRecipes.WithTextKeys"/>.</summary>
    public static SceneObject Label(string wording, float size) => Readout(wording, size).Localized();

    /// <summary>Fixed wording for the paper of a panel: dark, without an outline, and translated.</summary>
    public static SceneObject PaperLabel(string wording, float size) => Readout(wording, size).OnPaper().PlainLocalized();

    /// <summary>A text that the rules fill in, or that reads the same in every language.</summary>
    public static SceneObject Readout(string value, float size) => Elements.Group(nameof(Label))
        .Sized(0, size * LINE_HEIGHT)
        .With(new Text { Value = value, FontSize = size, Style = Outlined }, new ContentFitter { FitsHeight = false });

    /// <summary>An icon and a number, centred as one.</summary>
    public static SceneObject Amount(Sprite icon, string value, float size) =>
        Elements.Row(size * 0.14f, Elements.Picture(icon, size * 1.4f), Readout(value, size));

    /// <summary>Dark and without an outline, for the paper of a panel.</summary>
    public static SceneObject OnPaper(this SceneObject label)
    {
        label.Its(out Text text);
        text.Style = TextStyle.Plain;
        return label.Tinted(Palette.Night);
    }

    /// <summary>Gives the writing a box that it shrinks to stay within. In a box of several lines it wraps first, into even lines.</summary>
    public static SceneObject Boxed(this SceneObject label, float width, int lines = 1, Alignment? alignment = null)
    {
        label.Its(out Text text).Its(out ContentFitter fitter);
        fitter.FitsWidth = false;
        text.AutoSize = true;
        text.Wraps = lines > 1;
        text.Balances = lines > 1;
        text.Alignment = alignment ?? Alignment.Center;
        return label.Sized(width, lines * text.FontSize * LINE_HEIGHT);
    }
}
