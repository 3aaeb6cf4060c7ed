namespace FinToFur.Platform.Physics;

/// <summary>
/// A rigid body's life in the simulation. A kinematic body rests outside the step until it is given a physics move, and
/// gets a body in the solver only once it is solid, so the many creatures that are just moving triggers cost nothing here.
/// </summary>
internal sealed class BodyMotion(RigidBody body, Simulation simulation)
{
    /// <summary>A physics move faster than this, in units a second, is a jump. It must not fling what stands in its way.</summary>
    private const float MAX_PUSH_SPEED = 120;

    private SolverLink? link;
    private bool isTracked;
    private Vector3 impulse;
    private Vector3 angularImpulse;

    public RigidBody Body { get; } = body;

    public BodyPose Pose { get; } = new(body);

    public SolverLink Link => link ??= new SolverLink(Body, simulation.Solver);

    public bool IsPresent { get; private set; }

    /// <summary>How many ancestors the body had when it began to move.</summary>
    public int Depth { get; private set; }

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public void Enter()
    {
        IsPresent = true;
        Pose.AdoptPosition();
        Pose.AdoptRotation();
        simulation.Add(Body);
        if (!Body.IsKinematic)
        {
            Track();
        }
    }

    public void Leave()
    {
        IsPresent = false;
        simulation.Remove(Body);
        if (isTracked)
        {
            isTracked = false;
            simulation.Untrack(this);
        }

        Halt();
        link?.Park();
    }

    public void Release() => link?.Release();

    public void Halt() => Velocity = AngularVelocity = impulse = angularImpulse = Vector3.Zero;

    /// <summary>Makes the body take part in the coming steps.</summary>
    public void Track()
    {
        Pose.FollowTransform();
        if (isTracked || !IsPresent)
        {
            return;
        }

        Depth = 0;
        for (Transform? level = Body.Transform.Parent; level is not null; level = level.Parent)
        {
            Depth++;
        }

        isTracked = true;
        simulation.Track(this);
    }

    /// <summary>Turns the body at once. Inside a step the turn is drawn smoothly, since steering does this every step.</summary>
    public void Turn(Quaternion rotation)
    {
        if (isTracked && simulation.IsPreparingStep)
        {
            Pose.FollowTransform();
            Pose.TargetRotation = null;
            Pose.Advance(Pose.Position, rotation);
        }
        else
        {
            Body.Transform.Rotation = rotation;
            Pose.AdoptRotation();
        }
    }

    /// <summary>Saves a push for the next step, by when the solver knows the body's shapes.</summary>
    public void Push(Vector3 linear, Vector3 angular)
    {
        impulse += linear;
        angularImpulse += angular;
    }

    public void Reshape() => link?.Reshape();

    /// <summary>Carries a written transform over to the solver for a solid body that the step does not visit.</summary>
    public void SyncIfResting()
    {
        if (!isTracked)
        {
            Pose.FollowTransform();
            Link.Write(Pose.Position, Pose.Rotation);
        }
    }

    public void BeforeSolving(float stepTime)
    {
        Pose.FollowTransform();
        Vector3 position = Pose.TargetPosition ?? Pose.Position;
        Quaternion rotation = Pose.TargetRotation ?? Pose.Rotation;
        if (!Body.IsKinematic)
        {
            Link.Write(position, rotation);
            Link.Launch(Velocity, AngularVelocity, impulse, angularImpulse, stepTime);
            impulse = angularImpulse = Vector3.Zero;
            return;
        }

        Velocity = (position - Pose.Position) / stepTime;
        bool isJump = Velocity.Length() > MAX_PUSH_SPEED;
        link?.Write(isJump ? position : Pose.Position, isJump ? rotation : Pose.Rotation);
        link?.Drive(position, rotation, stepTime);
    }

    public void AfterSolving()
    {
        if (Body.IsKinematic)
        {
            Pose.Advance(Pose.TargetPosition ?? Pose.Position, Pose.TargetRotation ?? Pose.Rotation);
        }
        else
        {
            (Vector3 position, Quaternion rotation) = Link.Read();
            Velocity = Link.SolverBody.Velocity;
            AngularVelocity = Link.SolverBody.AngularVelocity;
            Pose.Advance(position, rotation);
        }

        Pose.TargetPosition = null;
        Pose.TargetRotation = null;
    }

    /// <summary>Lets a kinematic body that stood still for a step drop out of the steps, and says whether it did.</summary>
    public bool TrySettle()
    {
        isTracked = !Body.IsKinematic || !Pose.IsStill;
        return !isTracked;
    }
}
