namespace FinToFur.Game.Core.Cameras;

/// <summary>Settings that a <see cref="CameraShaker"/> uses in place of its own when it is asked for this id.</summary>
public sealed class ShakeInfoByIds
{
    internal int id = 1;
    internal bool isOverridingShake;
    internal ShakeInfo? overrideInfo;
    internal bool isCheckingVelocity = true;
    internal RigidBody? rigidbody;
    internal float minSqrVelocity = CameraShaker.DEFAULT_MIN_SQR_VELOCITY;
}
