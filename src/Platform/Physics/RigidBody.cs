namespace FinToFur.Platform.Physics;

/// <summary>
/// Makes its object, with the colliders on and under it, one physical thing. A free body is moved by the simulation; a
/// kinematic one only by its transform and by physics moves. Writing the transform moves either kind at once.
/// </summary>
public sealed class RigidBody : Component
{
    private const float MIN_MASS = 0.0001f;

    private BodyMotion? motion;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, MIN_MASS);
            motion?.Reshape();
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second. A steady force F settles near F / (mass × drag).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Zero slides freely along scenery and kinematic bodies. Between two free bodies, the rougher one counts.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool UsesGravity { get; set; } = true;

    public BodyConstraints Constraints { get; set; }

    /// <summary>A kinematic body ignores forces and velocities. Changing this brings the body to rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                motion?.Halt();
                motion?.Track();
            }
        }
    }

    /// <summary>Relative to the body's position and rotation. Until it is set, it is the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => ChosenCenterOfMass ?? MassBox.Of(this).Center;
        set
        {
            ChosenCenterOfMass = value;
            motion?.Reshape();
        }
    }

    /// <summary>Where the body is as of the last step. Its transform is drawn up to one step behind. Writing it is a jump.</summary>
    public Vector3 Position
    {
        get => CurrentPose.Position;
        set
        {
            Transform.Position = Finite(value);
            Motion.Pose.AdoptPosition();
        }
    }

    public Quaternion Rotation
    {
        get => CurrentPose.Rotation;
        set => Motion.Turn(Finite(value));
    }

    public Vector3 Velocity
    {
        get => motion?.Velocity ?? Vector3.Zero;
        set
        {
            if (!IsKinematic)
            {
                Motion.Velocity = Finite(value);
            }
        }
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => motion?.AngularVelocity ?? Vector3.Zero;
        set
        {
            if (!IsKinematic)
            {
                Motion.AngularVelocity = Finite(value);
            }
        }
    }

    internal Vector3? ChosenCenterOfMass { get; private set; }

    internal BodyMotion Motion => motion ??= new BodyMotion(this, Engine.Current.Physics.Simulation);

    private BodyPose CurrentPose
    {
        get
        {
            Motion.Pose.FollowTransform();
            return Motion.Pose;
        }
    }

    private Vector3 WorldCenterOfMass => Position + Vector3.Transform(CenterOfMass, Rotation);

    /// <summary>Takes the body to a position during the next step. A kinematic body pushes aside what is in its way.</summary>
    public void MovePosition(Vector3 position)
    {
        Motion.Track();
        Motion.Pose.TargetPosition = Finite(position);
    }

    /// <summary>Turns the body to a rotation during the next step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        Motion.Track();
        Motion.Pose.TargetRotation = Finite(rotation);
    }

    /// <summary>Pushes the body through its centre of mass in the next step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(ToImpulse(force, mode), Vector3.Zero);

    /// <summary>Pushes the body at a point in the world, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        Vector3 impulse = ToImpulse(force, mode);
        Push(impulse, Vector3.Cross(position - WorldCenterOfMass, impulse));
    }

    /// <summary>Twists the body about the world's axes for one step.</summary>
    public void AddTorque(Vector3 torque) => Push(Vector3.Zero, ToImpulse(torque, ForceMode.Force));

    /// <summary>Pushes the body away from a point, less and less out to the radius. With a radius of zero it does not fade.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        Vector3 away = WorldCenterOfMass - center;
        float strength = radius > 0 ? MathF.Max(0, 1 - (away.Length() / radius)) : 1;
        AddForce((away == Vector3.Zero ? Vector3.UnitY : away.Normalized()) * (force * strength), mode);
    }

    protected internal override void Enabled()
    {
        Motion.Enter();
        Transform.MarkMoved();
    }

    protected internal override void Disabled()
    {
        Motion.Leave();
        Transform.MarkMoved();
    }

    protected internal override void Destroyed() => motion?.Release();

    /// <summary>A bad number is refused at the call that made it. Inside the step it would bring the whole game down.</summary>
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"{value} is not finite.", nameof(value));

    private static Quaternion Finite(Quaternion value) => float.IsNormal(value.Length())
        ? Quaternion.Normalize(value)
        : throw new ArgumentException($"{value} is no rotation.", nameof(value));

    private Vector3 ToImpulse(Vector3 push, ForceMode mode) => mode switch
    {
        ForceMode.Force => push * Time.FIXED_DELTA_TIME,
        ForceMode.VelocityChange => push * Mass,
        _ => push,
    };

    private void Push(Vector3 impulse, Vector3 angularImpulse)
    {
        if (!IsKinematic && Motion.IsPresent)
        {
            Motion.Push(Finite(impulse), Finite(angularImpulse));
        }
    }
}
