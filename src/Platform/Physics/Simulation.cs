using Jitter2;

namespace FinToFur.Platform.Physics;

/// <summary>Steps the solver, and keeps it and the scene in agreement about the bodies that move.</summary>
internal sealed class Simulation : IDisposable
{
    /// <summary>Jointed limbs fly apart unless a step is solved in several pieces.</summary>
    private const int JOINT_SUBSTEPS = 4;

    private readonly Dictionary<Transform, RigidBody> bodies = [];

    /// <summary>Free bodies and kinematic ones under way, parents first: showing a parent drags its children along.</summary>
    private readonly List<BodyMotion> moving = [];

    public Simulation(SolidContactFilter filter) =>
        Solver = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = filter, NarrowPhaseFilter = filter };

    public World Solver { get; }

    public List<RagdollJoint> Joints { get; } = [];

    /// <summary>True from the hooks of a step up to its simulation.</summary>
    public bool IsPreparingStep { get; private set; }

    public void Dispose() => Solver.Dispose();

    public void Add(RigidBody body) => bodies[body.Transform] = body;

    public void Remove(RigidBody body) => bodies.Remove(body.Transform);

    public RigidBody? BodyOf(Transform transform)
    {
        for (Transform? level = transform; level is not null; level = level.Parent)
        {
            if (bodies.TryGetValue(level, out RigidBody? body))
            {
                return body;
            }
        }

        return null;
    }

    public void Track(BodyMotion motion)
    {
        int index = moving.Count;
        while (index > 0 && moving[index - 1].Depth > motion.Depth)
        {
            index--;
        }

        moving.Insert(index, motion);
    }

    public void Untrack(BodyMotion motion) => moving.Remove(motion);

    /// <summary>Brings the solid shape of a collider that moved or changed up to date.</summary>
    public void Fit(ColliderProxy proxy)
    {
        if (proxy.IsPresent && !proxy.Collider.IsTrigger)
        {
            proxy.Solid ??= new SolidShape(proxy, Solver);
            proxy.Solid.Fit();
        }
        else
        {
            proxy.Solid?.Detach();
        }
    }

    public void BeginStep()
    {
        Interpolate(1);
        foreach (BodyMotion motion in moving)
        {
            motion.Pose.BeginStep();
        }

        IsPreparingStep = true;
    }

    public void Step(float stepTime, Vector3 gravity)
    {
        IsPreparingStep = false;
        foreach (BodyMotion motion in moving)
        {
            motion.BeforeSolving(stepTime);
        }

        bool hasJoints = false;
        foreach (RagdollJoint joint in Joints)
        {
            hasJoints |= joint.Maintain(Solver);
        }

        Solver.SubstepCount = hasJoints ? JOINT_SUBSTEPS : 1;
        Solver.Gravity = gravity;
        Solver.Step(stepTime, multiThread: false);

        foreach (BodyMotion motion in moving)
        {
            motion.AfterSolving();
        }

        moving.RemoveAll(static motion => motion.TrySettle());
    }

    public void Interpolate(float fraction)
    {
        // Every write to a transform is noticed first, because showing one body moves the transforms of those under it.
        foreach (BodyMotion motion in moving)
        {
            motion.Pose.FollowTransform();
        }

        foreach (BodyMotion motion in moving)
        {
            motion.Pose.Show(fraction);
        }
    }
}
