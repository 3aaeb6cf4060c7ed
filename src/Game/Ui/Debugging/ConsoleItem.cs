using System.Globalization;
using FinToFur.Game.Core.Logs;
using Log = FinToFur.Game.Core.Logs.Log;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>A row of the log console: a marker coloured by the entry's type, its text, and how often it came.</summary>
public sealed class ConsoleItem : CanvasElement, IPressHandler
{
    private const char ELLIPSIS = '\u2026';

    /// <summary>An ellipsis takes the place of the stop or space that ends the part kept.</summary>
    private static readonly char[] TrailingBreaks = [' ', '\t', '.', ',', ':', ';'];

    internal static readonly Color WarningColor = Color.Hex(0xFFE552);
    internal static readonly Color LogColor = Color.Hex(0x66DCFF);
    internal static readonly Color ExceptionColor = Color.Hex(0xF3344F);

    internal Image roundImage = null!;
    internal Text messageText = null!;
    internal Text stacktraceText = null!;
    internal Text countText = null!;

    /// <summary>What the count is drawn on, shown only for an entry that came more than once.</summary>
    internal SceneObject? countBadge;

    private Log currentLog = null!;

    /// <summary>Gives the entry's whole stack trace, then its message.</summary>
    public event Action<string, string>? OnChoose;

    public static Color ColorOf(LogType type) => type switch
    {
        LogType.Warning => WarningColor,
        LogType.Log => LogColor,
        LogType.Exception => ExceptionColor,
        _ => Color.White,
    };

    public void SetUp(Log log)
    {
        currentLog = log;
        roundImage.Color = ColorOf(log.Type);
        messageText.Value = Fitted(messageText, log.GetTruncatedMessage());
        stacktraceText.Value = Fitted(stacktraceText, log.GetTruncatedStackTrace());
        countText.Value = log.DuplicateCount > 1 ? log.DuplicateCount.ToString(CultureInfo.InvariantCulture) : "";
        countBadge?.SetActive(log.DuplicateCount > 1);
    }

    /// <summary>
    /// The first line of a text, cut after the last word or part of a name that fits the box, with an ellipsis for the
    /// rest. A word is cut only when the first alone is too wide.
    /// </summary>
    internal static string Fitted(Text box, string value)
    {
        string line = value.Split('\n', 2)[0].Trim();
        if (Fits(line))
        {
            return line;
        }

        var afterWords = Enumerable.Range(1, line.Length - 1).Where(end => IsBreak(line[end - 1]) && !IsBreak(line[end]));
        string best = Longest([.. afterWords]) ?? Longest([.. Enumerable.Range(1, line.Length - 1)]) ?? $"{ELLIPSIS}";
        box.Value = best;
        return best;

        string? Longest(List<int> ends)
        {
            string? found = null;
            var (low, high) = (0, ends.Count - 1);
            while (low <= high)
            {
                int middle = (low + high) / 2;
                string cut = $"{line[..ends[middle]].TrimEnd(TrailingBreaks)}{ELLIPSIS}";
                (found, low, high) = Fits(cut) ? (cut, middle + 1, high) : (found, low, middle - 1);
            }

            return found;
        }

        bool Fits(string text)
        {
            box.Value = text;
            return box.PreferredSize.X <= box.RectTransform.Size.X;
        }
    }

    private static bool IsBreak(char letter) => char.IsWhiteSpace(letter) || letter is '.' or ',' or ':' or ';' or '(' or '/';

    void IPressHandler.Pressed(PointerEvent pointer) => OnChoose?.Invoke(currentLog.StackTrace, currentLog.GetTruncatedMessage());

    void IPressHandler.Released(PointerEvent pointer) { }
}
