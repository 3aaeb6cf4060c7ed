namespace FinToFur.Game.Core.Cameras;

/// <summary>Asks for a camera shake on behalf of a creature, unless the creature is standing still.</summary>
public sealed class CameraShaker : Component
{
    internal const float DEFAULT_MIN_SQR_VELOCITY = 0.1f;

    /// <summary>Asks for <see cref="overrideInfo"/> instead of the camera's default shake.</summary>
    internal bool isOverridingShake;

    internal ShakeInfo? overrideInfo;
    internal bool isCheckingVelocity = true;
    internal RigidBody? rigidbody;
    internal float minSqrVelocity = DEFAULT_MIN_SQR_VELOCITY;
    internal ShakeInfoByIds[] additionalShakeInfo = [];

    /// <summary>Null asks for the camera's default shake.</summary>
    public static event Action<ShakeInfo?>? OnNeedShake;

    public void Shake(int id = 0)
    {
        if (FindAdditional(id) is { } other)
        {
            Request(other.isOverridingShake ? other.overrideInfo : null, other.isCheckingVelocity ? other.rigidbody : null, other.minSqrVelocity);
        }
        else
        {
            Request(isOverridingShake ? overrideInfo : null, isCheckingVelocity ? rigidbody : null, minSqrVelocity);
        }
    }

    private static void Request(ShakeInfo? info, RigidBody? checkedBody, float minSqrVelocity)
    {
        if (!checkedBody.Exists() || checkedBody.Velocity.LengthSquared() >= minSqrVelocity)
        {
            OnNeedShake?.Invoke(info);
        }
    }

    private ShakeInfoByIds? FindAdditional(int id) => id > 0 ? Array.Find(additionalShakeInfo, entry => entry.id == id) : null;
}
