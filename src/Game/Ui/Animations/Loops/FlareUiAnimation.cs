using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Sweeps a flare from one corner of an area to the other, again and again.</summary>
public sealed class FlareUiAnimation : BaseLoopAnimation
{
    internal RectTransform flareRectTransform = null!;
    internal float startDelay;
    internal AnimationInfo animationInfo = new();
    internal MinMaxValue minMaxPositionX;
    internal MinMaxValue minMaxPositionY;

    public override void StartAnimation()
    {
        isAnimationStopped = false;
        flareRectTransform.AnchoredPosition = new Vector2(minMaxPositionX.minValue, minMaxPositionY.minValue);
        animationInfo.Setup(flareRectTransform.TweenAnchoredY(minMaxPositionY.maxValue, animationInfo.duration), this);
        animationInfo.Setup(flareRectTransform.TweenAnchoredX(minMaxPositionX.maxValue, animationInfo.duration), this)
            .WhenCompleted(StartAnimation);
    }

    /// <summary>Leaves the flare in the far corner, and drops a start that is still pending.</summary>
    public override void StopAnimation()
    {
        isAnimationStopped = true;
        Tweens.Complete(this, withCallbacks: false);
    }

    protected override void Started()
    {
        if (beginOnStart)
        {
            Tweens.Wait(startDelay, StartAnimation).WithId(this);
        }
    }
}
