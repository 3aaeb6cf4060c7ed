using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace FinToFur.Platform.Physics;

/// <summary>
/// A rigid body's twin in the solver, which has its origin at the centre of mass. Only what changed is written to it,
/// because every write wakes the twin and drops its contacts.
/// </summary>
internal sealed class SolverLink
{
    /// <summary>Slower than this, in units or radians a second, a free body falls asleep.</summary>
    private const float SLEEP_SPEED = 0.1f;

    private readonly RigidBody body;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 centerOfMass;
    private bool isReshaped = true;

    public SolverLink(RigidBody body, World solver)
    {
        this.body = body;
        SolverBody = solver.CreateRigidBody();
        SolverBody.MotionType = MotionType.Kinematic;
        SolverBody.DeactivationThreshold = (SLEEP_SPEED, SLEEP_SPEED);
    }

    public SolverBody SolverBody { get; }

    /// <summary>Asks for the mass to be worked out again before the next step.</summary>
    public void Reshape() => isReshaped = true;

    public void Write(Vector3 newPosition, Quaternion newRotation)
    {
        MotionType type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (SolverBody.MotionType != type)
        {
            SolverBody.MotionType = type;
            isReshaped = true;
        }

        MotionAxes allowed = body.IsKinematic ? MotionAxes.All : AxesLeftBy(body.Constraints);
        if (SolverBody.AllowedMotion != allowed)
        {
            SolverBody.AllowedMotion = allowed;
        }

        SolverBody.Friction = body.IsKinematic ? 0 : body.Friction;
        if (isReshaped)
        {
            WriteMass();
        }

        if (isReshaped || newPosition != position || newRotation != rotation)
        {
            (position, rotation) = (newPosition, newRotation);
            SolverBody.Position = CenterAt(position, rotation);
            SolverBody.Orientation = rotation;
        }

        isReshaped = false;
    }

    /// <summary>Readies a free body for a step. Pushes go in as impulses, because the solver applies forces one step late.</summary>
    public void Launch(Vector3 velocity, Vector3 angularVelocity, Vector3 impulse, Vector3 angularImpulse, float stepTime)
    {
        if (SolverBody.AffectedByGravity != body.UsesGravity)
        {
            SolverBody.AffectedByGravity = body.UsesGravity;
            SolverBody.SetActivationState(true);
        }

        SolverBody.Damping = (Math.Clamp(body.Drag * stepTime, 0, 1), Math.Clamp(body.AngularDrag * stepTime, 0, 1));

        Vector3 spin = JVector.Transform(angularImpulse, SolverBody.Data.InverseInertiaWorld);
        SetVelocities(velocity + (impulse / body.Mass), angularVelocity + spin);
    }

    /// <summary>Sends a kinematic body to a pose by velocity, so that it pushes what it meets and does not sink into it.</summary>
    public void Drive(Vector3 newPosition, Quaternion newRotation, float stepTime)
    {
        SolverBody.Damping = (0, 0);
        if (newPosition == position && newRotation == rotation)
        {
            SetVelocities(Vector3.Zero, Vector3.Zero);
            return;
        }

        (position, rotation) = (newPosition, newRotation);
        Quaternion turn = rotation * Quaternion.Conjugate(SolverBody.Orientation);
        turn = turn.W < 0 ? -turn : turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float angle = 2 * MathF.Atan2(axis.Length(), turn.W);
        SetVelocities((CenterAt(position, rotation) - (Vector3)SolverBody.Position) / stepTime, axis.Normalized() * (angle / stepTime));
    }

    public (Vector3 Position, Quaternion Rotation) Read()
    {
        if (SolverBody.IsActive)
        {
            rotation = SolverBody.Orientation;
            position = (Vector3)SolverBody.Position - Vector3.Transform(centerOfMass, rotation);
        }

        return (position, rotation);
    }

    /// <summary>Stills the twin of a body that is switched off. It is kept, since tiles go on and off all the time.</summary>
    public void Park()
    {
        SolverBody.MotionType = MotionType.Kinematic;
        SetVelocities(Vector3.Zero, Vector3.Zero);
        while (SolverBody.Shapes.Count > 0)
        {
            var shape = (SolidShape)SolverBody.Shapes[^1];
            shape.Detach();
            shape.Proxy.MarkStale();
        }
    }

    public void Release() => SolverBody.World.Remove(SolverBody);

    private static MotionAxes AxesLeftBy(BodyConstraints frozen) =>
        Unless(frozen, BodyConstraints.FreezePositionX, MotionAxes.LinearX)
        | Unless(frozen, BodyConstraints.FreezePositionY, MotionAxes.LinearY)
        | Unless(frozen, BodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
        | Unless(frozen, BodyConstraints.FreezeRotationX, MotionAxes.AngularX)
        | Unless(frozen, BodyConstraints.FreezeRotationY, MotionAxes.AngularY)
        | Unless(frozen, BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ);

    private static MotionAxes Unless(BodyConstraints frozen, BodyConstraints constraint, MotionAxes axis) =>
        (frozen & constraint) == 0 ? axis : MotionAxes.None;

    private Vector3 CenterAt(Vector3 bodyPosition, Quaternion bodyRotation) => bodyPosition + Vector3.Transform(centerOfMass, bodyRotation);

    private void SetVelocities(Vector3 linear, Vector3 angular)
    {
        if (linear != (Vector3)SolverBody.Velocity)
        {
            SolverBody.Velocity = linear;
        }

        if (angular != (Vector3)SolverBody.AngularVelocity)
        {
            SolverBody.AngularVelocity = angular;
        }
    }

    private void WriteMass()
    {
        var box = MassBox.Of(body);
        centerOfMass = body.ChosenCenterOfMass ?? box.Center;
        foreach (var shape in SolverBody.Shapes)
        {
            ((SolidShape)shape).CenterOn(centerOfMass);
        }

        Vector3 inertia = box.InertiaPerMass * body.Mass;
        SolverBody.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass, false);
    }
}
