/*
 * Starts a countdown in Show and closes through Close, whichever way the choice falls. A watched
 * video asks for a revive; a tap or the end of the countdown asks for a restart. The choice is
 * left in GameManager.IsNeedRevive, which is set before the window hides.
 */
using System.Globalization;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Offers a revive for a video while a countdown runs; at its end, or on a tap, the player restarts instead.</summary>
public sealed class LoseWindow : BaseWindow
{
    private const string REVIVE_PLACEMENT = "ad_rewarded_revive";
    private const float FULL_TURN = 360;

    internal CustomButton reviveButton = null!;
    internal CustomButton tapToRestartButton = null!;
    internal int timeForRestart;
    internal Text timerText = null!;
    internal RectTransform circleRectTransform = null!;
    internal Image circleFillImage = null!;
    internal Curve curveForTimer = Curve.Linear;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        BrondelController.TrackRewardedOffer(REVIVE_PLACEMENT);
        var angles = circleRectTransform.EulerAngles;
        // One falling value drives the number, the ring and the turn, so they stay in step. Any
        // curve other than a linear one makes the shown seconds run unevenly.
        Tweens.Between(1f, 0f, timeForRestart, left =>
        {
            timerText.Value = ((int)(timeForRestart * left)).ToString(CultureInfo.InvariantCulture);
            circleFillImage.FillAmount = left;
            // Starts at 0 and ends one full turn backwards: a left of 0.75 gives -90 degrees. X
            // and Y keep the angles read before the countdown.
            circleRectTransform.EulerAngles = angles with { Z = (left - 1) * FULL_TURN };
        }).WithEase(curveForTimer).WithId(this).WhenCompleted(Restart);
    }

    protected override void Created()
    {
        tapToRestartButton.Button.OnClick += Restart;
        reviveButton.Button.OnClick += ReviveButton_OnClick;
    }

    private void ReviveButton_OnClick() => BrondelController.ShowRewarded(REVIVE_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            Close(isNeedRevive: true);
        }
    });

    private void Restart() => Close(isNeedRevive: false);

    private void Close(bool isNeedRevive)
    {
        reviveButton.Lock();
        tapToRestartButton.Lock();
        // Set before Hide, so that whatever runs on hiding already finds the choice.
        GameManager.IsNeedRevive = isNeedRevive;
        Hide();
    }
}
