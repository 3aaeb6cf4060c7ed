/*
 * Sets the bag's size by tween: filling and hiding share one scaling step, which ends the running
 * tween first, so that two never pull at the scale together.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.Farming;

/// <summary>The farmer's bag, which swells with the harvest.</summary>
public sealed class FarmingBag : ObjectInArm
{
    internal bool isNeedHideOnStart = true;
    internal float maxScale;
    internal AnimationInfo collectAnimationInfo = new();
    internal AnimationInfo hideAnimationInfo = new();

    private float initialScale;

    /// <summary>
    /// With an initial scale of 1 and a maximum of 3, 0.5 gives 2; values outside 0 to 1 are
    /// clamped.
    /// </summary>
    public void SetCompletion(float percentage) =>
        ScaleTo(Maths.Lerp(initialScale, maxScale, Maths.Clamp01(percentage)), collectAnimationInfo);

    public void Hide(bool isImmediately)
    {
        if (isImmediately)
        {
            Tweens.Kill(this);
            Transform.LocalScale = Vector3.Zero;
        }
        else
        {
            ScaleTo(0, hideAnimationInfo);
        }
    }

    protected override void Created()
    {
        // Must be read before hiding, which sets the scale to zero.
        initialScale = Transform.LocalScale.X;
        if (isNeedHideOnStart)
        {
            Hide(isImmediately: true);
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void ScaleTo(float scale, AnimationInfo timing)
    {
        Tweens.Kill(this);
        timing.Setup(Transform.TweenScale(scale, timing.duration), this);
    }
}
