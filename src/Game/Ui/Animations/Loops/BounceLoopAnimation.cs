/*
 * Alternates between an upper and a lower scale by chaining tweens: the end of the upward one
 * starts the downward one, whose end calls the start method again. Every tween is set up with this
 * component as its id, so a stop can kill the chain before settling.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Bounces its object between two sizes. It never begins by itself, and settles at the lower size when stopped.</summary>
public sealed class BounceLoopAnimation : BaseLoopAnimation
{
    internal float bounceUpEndScaleValue;
    internal float bounceDownEndScaleValue;
    internal AnimationInfo bounceUpAnimation = new();
    internal AnimationInfo bounceDownAnimation = new();

    private bool isStarted;

    public override void StartAnimation()
    {
        Tweens.Kill(this);
        isAnimationStopped = false;
        isStarted = true;
        ScaleTo(bounceUpEndScaleValue, bounceUpAnimation)
            .WhenCompleted(() => ScaleTo(bounceDownEndScaleValue, bounceDownAnimation).WhenCompleted(StartAnimation));
    }

    public override void StopAnimation()
    {
        // Before the first start, a stop neither rescales the object nor marks the loop as
        // stopped.
        if (isStarted)
        {
            isAnimationStopped = true;
            Tweens.Kill(this);
            ScaleTo(bounceDownEndScaleValue, bounceDownAnimation);
        }
    }

    private ValueTween<Vector3> ScaleTo(float scale, AnimationInfo info) => info.Setup(Transform.TweenScale(scale, info.duration), this);
}
