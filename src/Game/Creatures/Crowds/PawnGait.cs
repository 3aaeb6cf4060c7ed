/*
 * Measures in Step how far the body has come since the last call, feeds that to the walk
 * animation, then turns the body towards its target or its way. Step counts each call as one
 * physics step. The last position is kept between calls, so Stand has to follow any move made by
 * other means, or the jump would count as a step.
 */
using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Turns a pawn, and tells its animator how it moves.</summary>
internal sealed class PawnGait(RangeCrowdPawn pawn)
{
    private static readonly int SpeedHash = Animator.Hash(RangeCrowdPawn.SPEED_KEY);
    private static readonly int RotationHash = Animator.Hash(RangeCrowdPawn.ROTATION_KEY);
    private static readonly int RunningHash = Animator.Hash(RangeCrowdPawn.IS_RINNING_KEY);

    private Vector3 lastPosition;
    private float animationDelayTime;
    private float currentAnimationDelaytime;

    private RigidBody Body => pawn.Rigidbody;

    public void SetDelay(float delay) => animationDelayTime = currentAnimationDelaytime = delay;

    /// <summary>Stands where the pawn has been put, which is no step.</summary>
    public void Stand()
    {
        lastPosition = pawn.Transform.Position;
        pawn.animator.SetBool(RunningHash, false);
        pawn.animator.SetFloat(SpeedHash, 0);
        pawn.animator.SetFloat(RotationHash, 0);
    }

    /// <param name="look">The way to face, if it is not the way that the pawn goes.</param>
    public void Step(Vector3? look)
    {
        var step = Body.Position - lastPosition;
        lastPosition = Body.Position;
        HandleWalkAnimation(step.Normalized(), step.Length());
        // So short a step gives no dependable direction, so a pawn with nothing to face keeps its
        // rotation.
        if (look == null && step.Length() <= pawn.animationTrashhold)
        {
            pawn.animator.SetFloat(RotationHash, 0);
            return;
        }

        RotateToRotateObject(look ?? step.Flat(), step.Flat());
    }

    private void HandleWalkAnimation(Vector3 direction, float distance)
    {
        currentAnimationDelaytime -= Time.FIXED_DELTA_TIME;
        if (currentAnimationDelaytime > 0)
        {
            return;
        }

        // A walking pawn updates its animator at each step; a standing one waits a full delay
        // between looks. With a delay of 0.3, one that sets off 0.1 seconds after a look begins
        // its run animation about 0.2 seconds late.
        currentAnimationDelaytime = distance <= pawn.animationTrashhold ? animationDelayTime : 0;
        float speed = MathF.Min(pawn.speedAnimatioinMultiply * distance, pawn.maxAnimationSpeedValue);
        pawn.animator.SetBool(RunningHash, distance > pawn.runAnimationTrashhold);
        // The sign tells the animator that the pawn backs away, as it may while facing a target.
        pawn.animator.SetFloat(SpeedHash, Vector3.Dot(direction, pawn.Transform.Forward) < 0 ? -speed : speed);
    }

    /// <summary>It leans towards where it goes, even while it faces a target.</summary>
    private void RotateToRotateObject(Vector3 look, Vector3 travel)
    {
        // Kept from before the turn, since the lean is measured from it: travel 90 degrees to one
        // side at a share of 0.1 gives 9 degrees, which is then clamped.
        var from = Body.Rotation;
        float share = pawn.pawnInfo.rotateSpeed * GameManager.SmoothDeltaTime;
        Body.Rotation = from.SlerpTo(from.LookingAlong(look), share);
        if (!travel.IsZero())
        {
            float angle = Maths.DeltaAngle(from.ToEuler().Y, from.SlerpTo(Rotations.Look(travel), share).ToEuler().Y);
            pawn.animator.SetFloat(RotationHash, Math.Clamp(angle, -pawn.maxAnimationRotationValue, pawn.maxAnimationRotationValue));
        }
    }
}
