/*
 * Runs a real-time countdown from Show that ends in Restart, and lets the restart button be used
 * only after a delay of its own. The window closes in one of two ways: Restart raises OnRestart,
 * or HandleRewardedResult raises OnReborn on success, and both then hide it. Continue is empty
 * here, so a subclass has to override it and see that the video's result reaches
 * HandleRewardedResult.
 */
using System.Globalization;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Shows how far the player came and restarts when its timer runs out. What continuing takes is left to a subclass.</summary>
public class BaseReviveWindow : BaseWindow
{
    private const float RESTART_BUTTON_DELAY = 1.6f;
    private const float RESTART_TEXT_FADE_SECONDS = 0.8f;
    private const int PERCENT = 100;

    internal Button restartButton = null!;
    internal Button continueButton = null!;
    internal Button continueCircleButton = null!;
    internal Text restartText = null!;
    internal float restartTextAlfa;

    /// <summary>Holds a format with one placeholder.</summary>
    internal Text percentText = null!;
    internal Text timerText = null!;
    internal Image timerImage = null!;
    internal Image timerShadowImage = null!;
    internal float timerTime = 5;

    public static event Action? OnRestart;

    public static event Action? OnReborn;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        if (screenInfo is ReviveWindowInfo info)
        {
            // The label's own text is the format and the result replaces it, so the placeholder is
            // there for one Show. The cast drops the fraction: 0.456 gives 45.
            percentText.Value = string.Format(CultureInfo.InvariantCulture, percentText.Value, (int)(info.percent * PERCENT));
        }

        Tweens.Between(1f, 0f, timerTime, ShowTimeLeft).WithEase(Curve.Linear).InRealTime().WithId(this).WhenCompleted(Restart);
    }

    /// <summary>Takes the result of a video that was offered for continuing.</summary>
    public void HandleRewardedResult(bool isSuccess)
    {
        // A failed video changes nothing here, so the buttons stay usable and the countdown still
        // decides.
        if (isSuccess)
        {
            OnReborn?.Invoke();
            continueButton.IsEnabled = false;
            continueCircleButton.IsEnabled = false;
            Hide();
        }
    }

    protected override void Enabled()
    {
        restartButton.IsEnabled = false;
        Tweens.Wait(RESTART_BUTTON_DELAY, OfferRestart).WithId(this);
    }

    protected override void Started()
    {
        restartButton.OnClick += Restart;
        continueButton.OnClick += Continue;
        continueCircleButton.OnClick += Continue;
    }

    protected virtual void Continue()
    {
    }

    private void ShowTimeLeft(float left)
    {
        timerImage.FillAmount = timerShadowImage.FillAmount = left;
        // Whole seconds, rounded down: with a timerTime of 5, a left of 0.5 makes 2.5 and shows 2,
        // and the last second shows 0.
        timerText.Value = ((int)(timerTime * left)).ToString(CultureInfo.InvariantCulture);
    }

    private void OfferRestart()
    {
        restartButton.IsEnabled = true;
        restartButton.SceneObject.SetActive(true);
        restartText.TweenAlpha(restartTextAlfa, RESTART_TEXT_FADE_SECONDS).WithId(this);
    }

    private void Restart()
    {
        OnRestart?.Invoke();
        Hide();
    }
}
