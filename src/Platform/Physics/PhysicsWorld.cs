namespace FinToFur.Platform.Physics;

/// <summary>The physics of one engine: rigid bodies and solid contacts, trigger contacts, and the index behind queries.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly ContactQueue contacts = new();
    private readonly TriggerTracker triggers;

    internal PhysicsWorld()
    {
        Simulation = new Simulation(new SolidContactFilter(this, contacts));
        Colliders = new ColliderIndex(Simulation);
        triggers = new TriggerTracker(this, contacts);
    }

    /// <summary>Which layers meet. Until content hands in its own matrix, everything meets everything.</summary>
    public LayerMatrix Layers { get; set; } = LayerMatrix.Everything();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal Simulation Simulation { get; }

    internal ColliderIndex Colliders { get; }

    public void Dispose() => Simulation.Dispose();

    /// <summary>Puts the moving bodies back from where they were drawn to where they are, ahead of a step's hooks.</summary>
    internal void BeginStep() => Simulation.BeginStep();

    internal void Simulate(float stepTime)
    {
        Colliders.CatchUp();
        foreach (ColliderProxy proxy in Colliders.Moved)
        {
            Simulation.Fit(proxy);
        }

        Simulation.Step(stepTime, Gravity);
        triggers.Detect();
        contacts.Deliver();
    }

    /// <summary>Shows the moving bodies a fraction of the way from their last step but one to their last.</summary>
    internal void Interpolate(float fraction) => Simulation.Interpolate(fraction);
}
