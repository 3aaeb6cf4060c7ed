using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Progress;

/// <summary>The marker of one level, or of one bonus level, on the <see cref="ProgressBar"/>.</summary>
public sealed class ProgressBarStage : CanvasElement
{
    internal Image completedImage = null!;
    internal ScaleAnimationExtended completeImageShowAnimation = null!;
    internal Image bonusImage = null!;
    internal BaseAnimation bonusImageShowAnimation = null!;
    internal float selectedScale = 1;

    private Vector2 startSize;

    public bool IsBonusStage { get; private set; }

    public void SetBonus() => IsBonusStage = true;

    public void SetCompeted(bool isImmediately)
    {
        completedImage.IsEnabled = true;
        if (!isImmediately)
        {
            completeImageShowAnimation.Show();
        }
    }

    /// <summary>Enlarges the completed image, from its next show on.</summary>
    public void SetCurrent() => completeImageShowAnimation.ChangeEndValue(selectedScale);

    /// <summary>Enlarges the whole marker, so that its neighbours make room.</summary>
    public void SetCurrent2() => RectTransform.SizeDelta = startSize * selectedScale;

    public void ShowCoinsReward(bool isImmediately)
    {
        bonusImage.IsEnabled = true;
        if (!isImmediately)
        {
            bonusImageShowAnimation.Show();
        }
    }

    public void HideCoinsReward(bool isImmediately)
    {
        if (bonusImageShowAnimation.IsShow)
        {
            bonusImageShowAnimation.Hide(isImmediately);
        }
    }

    protected override void Created()
    {
        completedImage.IsEnabled = bonusImage.IsEnabled = false;
        startSize = RectTransform.SizeDelta;
    }
}
