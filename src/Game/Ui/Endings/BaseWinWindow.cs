using System.Globalization;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Endings;

/// <summary>An end-of-level window headed by the number of the level that was won.</summary>
public class BaseWinWindow : BaseEndLevelWindow
{
    [Names(NameKind.TextKey)]
    private const string LEVEL_COMPLETED_KEY = "winwindow_level";

    internal Text? winText;

    protected override void Created()
    {
        base.Created();
        string level = ProgressManager.SummaryLastCompletedLevel.ToString(CultureInfo.InvariantCulture);
        winText?.Value = BrondelController.GetLocalizedString(LEVEL_COMPLETED_KEY, level);
    }
}
