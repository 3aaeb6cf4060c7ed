namespace FinToFur.Platform.Tweening;

/// <summary>Tweens that move a rigid body in the physics step, so that it pushes and carries what it meets.</summary>
public static class BodyTweens
{
    public static ValueTween<Vector3> TweenPosition(this RigidBody body, Vector3 end, float duration) =>
        Tweens.To(() => body.Position, body.MovePosition, end, duration).WithTarget(body).InPhysicsStep();

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotation(this RigidBody body, Vector3 eulerAngles, float duration) =>
        Tweens.To(() => body.Rotation, body.MoveRotation, Rotations.Euler(eulerAngles), duration).WithTarget(body).InPhysicsStep();
}
