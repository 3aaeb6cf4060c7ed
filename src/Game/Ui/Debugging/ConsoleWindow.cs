using FinToFur.Game.Core.Logs;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>
/// Lists what the log console held when it was opened, and shows a chosen entry in full. Messages that come later appear
/// the next time it is opened.
/// </summary>
public sealed class ConsoleWindow : CanvasElement
{
    internal ConsoleItem consoleItemPrefab = null!;
    internal RectTransform content = null!;
    internal Text stacktraceText = null!;
    internal Text messageText = null!;
    internal Button closeButton = null!;
    internal Button clearButton = null!;

    private List<ConsoleItem> consoleItems = [];

    public IReadOnlyList<ConsoleItem> Items => consoleItems;

    protected override void Created()
    {
        foreach (var log in LogConsole.Instance.Logs)
        {
            var item = consoleItemPrefab.Instantiate(content);
            item.SetUp(log);
            item.OnChoose += Item_OnChoose;
            consoleItems.Add(item);
        }

        closeButton.OnClick += () => SceneObject.Destroy();
        clearButton.OnClick += ClearButton_OnClick;
    }

    private void Item_OnChoose(string stackTrace, string message)
    {
        stacktraceText.Value = stackTrace;
        messageText.Value = message;
    }

    private void ClearButton_OnClick()
    {
        consoleItems.ForEach(item => item.SceneObject.Destroy());
        consoleItems = [];
        LogConsole.Instance.ClearLogs();
    }
}
