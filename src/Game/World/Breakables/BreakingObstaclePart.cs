using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.World.Breakables;

/// <summary>One part of a <see cref="BreakingObstacle"/>, on an object with a rigid body.</summary>
public sealed class BreakingObstaclePart : Component
{
    internal Vector3 minOffset;
    internal Vector3 maxOffset;
    internal float forceCoefficient = 1;

    private bool isBreaking;

    /// <summary>The relative velocity and the point of a hit, until the part has broken loose.</summary>
    public event Action<Vector3, Vector3>? OnCollide;

    public void Break(Vector3 force, Vector3 point)
    {
        var direction = (force + new MinMaxVector3(minOffset, maxOffset).RandomValue()).Normalized();
        var body = Get<RigidBody>()!;
        body.IsKinematic = false;
        body.AddForceAtPosition(direction * force.Length() * forceCoefficient, point, ForceMode.Impulse);
        isBreaking = true;
    }

    protected override void Collided(Collision collision)
    {
        if (!isBreaking)
        {
            OnCollide?.Invoke(collision.RelativeVelocity, collision.Point);
        }
    }
}
