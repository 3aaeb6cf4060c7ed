using System.Globalization;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>What the debug window's amount fields add to a balance.</summary>
public static class DebugAmount
{
    /// <summary>The integer in the text, or nothing when the text is not one.</summary>
    public static int? Parse(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    /// <summary>The balance with the text's amount added; it stays within 0 and the largest int, and text that is not an integer adds nothing.</summary>
    public static int AddTo(int balance, string text) =>
        Parse(text) is { } amount ? (int)Math.Clamp((long)balance + amount, 0, int.MaxValue) : balance;
}
