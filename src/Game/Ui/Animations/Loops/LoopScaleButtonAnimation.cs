/*
 * Sets the object's scale on every axis to the curve's value times beginScale, so 1.1 on the curve
 * with 0.5 gives 0.55.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Makes its object breathe.</summary>
public sealed class LoopScaleButtonAnimation : RoutineLoopAnimation
{
    internal float beginScale = 1;
    internal AnimationInfo animationInfo = new();

    protected override IEnumerable<Wait> Begin() => CurveCycle(animationInfo);

    protected override void Apply(float value) => Transform.LocalScale = new Vector3(value * beginScale);
}
