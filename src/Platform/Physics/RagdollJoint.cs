using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace FinToFur.Platform.Physics;

/// <summary>
/// Pins the rigid body on its object to another, like a shoulder or a hip. It holds while either body is free, and its
/// limits count from the pose in which that began. The two bodies do not collide.
/// </summary>
public sealed class RagdollJoint : Component
{
    private RigidBody? body;
    private Vector3? connectedAnchor;
    private BallSocket? socket;
    private ConeLimit? cone;
    private TwistAngle? twist;

    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot in this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the connected body's space. Until it is set, it is wherever <see cref="Anchor"/> stands.</summary>
    public Vector3 ConnectedAnchor
    {
        get => connectedAnchor ?? ConnectedBody?.Transform.InverseTransformPoint(Transform.TransformPoint(Anchor)) ?? Vector3.Zero;
        set => connectedAnchor = value;
    }

    /// <summary>The direction of the limb in this object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the limb may swing to any side, in degrees.</summary>
    public float SwingLimit { get; set; } = 40;

    /// <summary>How far the limb may turn about its axis either way, in degrees.</summary>
    public float TwistLimit { get; set; } = 20;

    /// <summary>Makes or drops the solver's constraints as the bodies are freed and fixed, and says whether they are at work.</summary>
    internal bool Maintain(World solver)
    {
        if (body is not { Motion.IsPresent: true } || ConnectedBody is not { Motion.IsPresent: true } other
            || (body.IsKinematic && other.IsKinematic))
        {
            Disconnect();
            return false;
        }

        body.Motion.SyncIfResting();
        other.Motion.SyncIfResting();
        socket ??= Connect(solver, body.Motion.Link.SolverBody, other.Motion.Link.SolverBody);
        if (!socket.Body1.IsActive && !socket.Body2.IsActive)
        {
            return false;
        }

        // A dead creature may be scaled away, which moves the pivots within their bodies.
        socket.Anchor1 = Transform.TransformPoint(Anchor);
        socket.Anchor2 = other.Transform.TransformPoint(ConnectedAnchor);
        return true;
    }

    protected internal override void Enabled()
    {
        body = Get<RigidBody>();
        Engine.Current.Physics.Simulation.Joints.Add(this);
    }

    protected internal override void Disabled()
    {
        Engine.Current.Physics.Simulation.Joints.Remove(this);
        Disconnect();
    }

    private static void Remove(Constraint? constraint)
    {
        // A body that left the solver has taken its constraints along.
        if (constraint is { IsValid: true })
        {
            constraint.Body1.World.Remove(constraint);
        }
    }

    private BallSocket Connect(World solver, SolverBody own, SolverBody other)
    {
        connectedAnchor = ConnectedAnchor;
        Vector3 axis = Vector3.Transform(Axis, Transform.Rotation);

        cone = solver.CreateConstraint<ConeLimit>(own, other);
        cone.Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(SwingLimit, 1, 179)));
        twist = solver.CreateConstraint<TwistAngle>(own, other);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        BallSocket pivot = solver.CreateConstraint<BallSocket>(own, other);
        pivot.Initialize(Transform.TransformPoint(Anchor));
        return pivot;
    }

    private void Disconnect()
    {
        Remove(socket);
        Remove(cone);
        Remove(twist);
        (socket, cone, twist) = (null, null, null);
    }
}
