using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Texts;

/// <summary>A fixed text that is looked up by its key once, when its object is created.</summary>
public abstract class LocalizedText : Component
{
    private const float SMALLEST_FONT_SIZE = 4;

    internal Text text = null!;

    [Names(NameKind.TextKey)]
    internal string key = "";

    /// <summary>The key of a text: its window's name, "_", and the letters and digits of its wording, all in lower case.</summary>
    public static string KeyFor(string windowName, string wording) =>
        $"{windowName}_{string.Concat(wording.Where(char.IsLetterOrDigit))}".ToLowerInvariant();

    protected override void Created() => text.Value = BrondelController.GetLocalizedString(key);

    /// <summary>Lets a longer translation shrink into the text's box. A text that already sizes itself keeps its own range.</summary>
    protected void LetTextShrink()
    {
        if (!text.AutoSize)
        {
            text.AutoSize = true;
            text.MinFontSize = SMALLEST_FONT_SIZE;
            text.MaxFontSize = text.FontSize;
        }
    }
}
