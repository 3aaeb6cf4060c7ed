namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>One part of a <see cref="Ragdoll"/>: kinematic and untouchable while it lives, a free body after.</summary>
public sealed class Bone : Component
{
    private Vector3 startLocalPosition;
    private Quaternion startLocalRotation = Quaternion.Identity;

    private RigidBody Body => field ??= Get<RigidBody>()!;

    private Collider Collider => field ??= Get<Collider>()!;

    public void EnableRagdoll() => SetFree(true);

    public void DisableRagdoll() => SetFree(false);

    public void AddForce(Vector3 force, Vector3 position) => Body.AddForceAtPosition(force, position);

    public void ResetBone()
    {
        Transform.LocalPosition = startLocalPosition;
        Transform.LocalRotation = startLocalRotation;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    protected override void Created()
    {
        startLocalPosition = Transform.LocalPosition;
        startLocalRotation = Transform.LocalRotation;
    }

    private void SetFree(bool isFree)
    {
        Body.IsKinematic = !isFree;
        Body.UsesGravity = Collider.IsEnabled = isFree;
    }
}
