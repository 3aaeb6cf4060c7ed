/*
 * Turns its object through a random spin and can follow that with a fixed one. Started may first
 * set random angles; StartRotation then replaces whatever spin is running and hands over to
 * ContinueRotation when the new one completes. Both spins are set up under rotationId, the key
 * that StopRotate kills, so a fresh start does not pile a second spin on the first.
 */
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.World.Props;

/// <summary>Spins its object through some whole turns to random angles, and may go on to fixed ones afterwards.</summary>
public sealed class RotateOverLifetime : Component
{
    private const float FULL_TURN = 360;

    internal bool isNeedOverrideRotationOnStart;
    internal MinMaxVector3 startRotation;
    internal bool isRotateOnStart;
    internal AnimationInfo rotateAnimation = new();
    internal int rotateCount = 1;
    internal MinMaxVector3 rotateAngles;
    internal bool isNeedContinueRotateAfterTargetRotationRiched;
    internal AnimationInfo continueRotateAnimation = new();
    internal Vector3 continueRotateAngle;

    private readonly object rotationId = new();

    public void StartRotation()
    {
        StopRotate();
        var angles = rotateAngles.RandomValue();
        Spin(new(WithTurns(angles.X), WithTurns(angles.Y), WithTurns(angles.Z)), rotateAnimation).WhenCompleted(ContinueRotation);
    }

    public void StopRotate() => Tweens.Kill(rotationId);

    protected override void Started()
    {
        if (isNeedOverrideRotationOnStart)
        {
            Transform.LocalEulerAngles = startRotation.RandomValue();
        }

        if (isRotateOnStart)
        {
            StartRotation();
        }
    }

    protected override void Destroyed()
    {
        StopRotate();
        Tweens.Kill(this);
    }

    /// <summary>
    /// An angle of exactly 0 keeps its axis still; any other gains the whole turns, so 90 with a
    /// rotateCount of 2 becomes 90 + 720 = 810.
    /// </summary>
    private float WithTurns(float angle) => angle == 0 ? 0 : angle + rotateCount * FULL_TURN;

    private ValueTween<Vector3> Spin(Vector3 angles, AnimationInfo info) =>
        info.Setup(Transform.TweenLocalSpin(angles, info.duration), rotationId);

    private void ContinueRotation()
    {
        if (isNeedContinueRotateAfterTargetRotationRiched)
        {
            Spin(continueRotateAngle, continueRotateAnimation);
        }
    }
}
