using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Ratings;

/// <summary>A rate-us window that also sends the currency bars away when it closes.</summary>
public sealed class UsualRateUsWindow : RateUsWindow
{
    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        WindowManager.Instance.HideAllValueBars();
    }
}
