/*
 * Scales its object to a size drawn from endScale, either from Started or on a call to StartScale;
 * the tween is set up under the component itself, which is how Destroyed ends it.
 */
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.World.Props;

/// <summary>Grows or shrinks its object to a random size.</summary>
public sealed class ScaleOverLifetime : Component
{
    internal bool isNeedOverrideStartScale;
    internal MinMaxValue startScale;
    internal bool isScaleOnStart;
    internal MinMaxValue endScale;
    internal AnimationInfo scaleAnimationInfo = new();

    public void StartScale() => scaleAnimationInfo.Setup(Transform.TweenScale(endScale.RandomValue(), scaleAnimationInfo.duration), this);

    protected override void Started()
    {
        if (isNeedOverrideStartScale)
        {
            // The single value fills all three axes, so the scale is uniform.
            Transform.LocalScale = new(startScale.RandomValue());
        }

        if (isScaleOnStart)
        {
            StartScale();
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
