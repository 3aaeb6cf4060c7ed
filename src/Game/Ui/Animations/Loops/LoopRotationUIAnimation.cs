using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Swings its object about the z axis along a curve, or spins it.</summary>
public sealed class LoopRotationUIAnimation : RoutineLoopAnimation
{
    private const float FULL_TURN = 360;

    internal bool isPinPongAnimation;

    /// <summary>Degrees of spin a frame.</summary>
    internal float speed = 1;

    /// <summary>Seconds before the spin; a swing takes its delay from its record.</summary>
    internal float delay;
    internal float maxAngle;
    internal AnimationInfo rotateAnimationInfo = new();

    private Vector3 beginEulerAngle;
    private float zAngleOffset;

    protected override IEnumerable<Wait> Begin()
    {
        beginEulerAngle = Transform.EulerAngles;
        zAngleOffset = beginEulerAngle.Z - maxAngle;
        return isPinPongAnimation ? CurveCycle(rotateAnimationInfo) : Spin();
    }

    protected override void Apply(float value) => Transform.EulerAngles = beginEulerAngle + Vector3.UnitZ * (value * zAngleOffset);

    private IEnumerable<Wait> Spin()
    {
        var angles = Transform.LocalEulerAngles;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        while (!isAnimationStopped)
        {
            angles.Z = (angles.Z + speed) % FULL_TURN;
            Transform.LocalEulerAngles = angles;
            yield return Wait.Frame;
        }
    }
}
