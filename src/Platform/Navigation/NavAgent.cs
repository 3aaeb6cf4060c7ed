namespace FinToFur.Platform.Navigation;

/// <summary>
/// Walks its object over the walkable ground to a destination, around obstacles and other agents. Switching it off and on
/// seats it on the ground afresh, with no destination and not stopped.
/// </summary>
public sealed class NavAgent : Component
{
    private NavWalker? walker;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 20;

    /// <summary>The room it keeps from other agents, before the object's scale. The surface's margin keeps it from obstacles.</summary>
    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    public NavAreas Areas { get; set; } = NavAreas.All;

    /// <summary>A stopped agent stands still, is not shoved by others, and keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it is going. Null once it has arrived, or has come as near as it can.</summary>
    public Vector3? Destination { get; internal set; }

    public Vector3 Velocity => walker?.Velocity.OnGround() ?? Vector3.Zero;

    /// <summary>The way is found within a few frames, and the agent keeps to its old one meanwhile. Ignored while it is off.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (IsRunning)
        {
            Destination = destination;
            walker?.RequestRoute();
        }
    }

    protected internal override void Enabled()
    {
        IsStopped = false;
        walker ??= new NavWalker(this, Engine.Current.Navigation);
        walker.Enter();
    }

    protected internal override void Disabled()
    {
        Destination = null;
        walker?.Leave();
    }
}
