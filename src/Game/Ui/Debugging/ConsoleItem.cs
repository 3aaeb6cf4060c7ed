using System.Globalization;
using FinToFur.Game.Core.Logs;
using Log = FinToFur.Game.Core.Logs.Log;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>A row of the log console: a marker coloured by the entry's type, its text, and how often it came.</summary>
public sealed class ConsoleItem : CanvasElement, IPressHandler
{
    internal static readonly Color WarningColor = Color.Hex(0xFFE552);
    internal static readonly Color LogColor = Color.Hex(0x66DCFF);
    internal static readonly Color ExceptionColor = Color.Hex(0xF3344F);

    internal Image roundImage = null!;
    internal Text messageText = null!;
    internal Text stacktraceText = null!;
    internal Text countText = null!;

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
        messageText.Value = log.GetTruncatedMessage();
        stacktraceText.Value = log.GetTruncatedStackTrace();
        countText.Value = log.DuplicateCount > 1 ? log.DuplicateCount.ToString(CultureInfo.InvariantCulture) : "";
    }

    void IPressHandler.Pressed(PointerEvent pointer) => OnChoose?.Invoke(currentLog.StackTrace, currentLog.GetTruncatedMessage());

    void IPressHandler.Released(PointerEvent pointer) { }
}
