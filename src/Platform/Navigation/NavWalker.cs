namespace FinToFur.Platform.Navigation;

/// <summary>An agent's movement from frame to frame. The transform is the truth, so anything else may move the object too.</summary>
internal sealed class NavWalker(NavAgent agent, NavWorld world)
{
    /// <summary>An agent that finds itself off the walkable ground steps onto it from this far.</summary>
    private const float SEAT_REACH = 3;

    /// <summary>An agent with no ground in reach looks again this often, in seconds.</summary>
    private const float SEAT_INTERVAL = 0.5f;

    private const float ARRIVAL_TOLERANCE = 0.05f;
    private const float MIN_TURNING_SPEED = 0.1f;

    /// <summary>After this many seconds without getting nearer, an agent finds a new way, or settles for where it is.</summary>
    private const float PATIENCE = 0.75f;

    /// <summary>When others stand on its destination, being within this many of its radii will do.</summary>
    private const float CROWDED_ARRIVAL_RADII = 6;

    private readonly Route route = new();
    private float seatDelay;
    private float shortestRemaining;
    private float stalledTime;

    public Vector2 Position { get; private set; }

    public Vector2 Velocity { get; private set; }

    public float Radius { get; private set; }

    public bool IsSeated { get; private set; }

    public bool IsQueued { get; set; }

    public void Enter()
    {
        world.Add(this);
        seatDelay = 0;
        Locate(0);
    }

    public void Leave()
    {
        world.Remove(this);
        route.Clear();
        Velocity = Vector2.Zero;
        IsSeated = false;
    }

    public void RequestRoute()
    {
        if (agent.Destination is not null)
        {
            world.Enqueue(this);
        }
    }

    /// <summary>Reads where the object stands, and puts it on the walkable ground if it is near but not on it.</summary>
    public void Locate(float deltaTime)
    {
        Transform transform = agent.Transform;
        Vector2 standing = transform.Position.Xz();
        bool wasSeated = IsSeated;
        seatDelay -= deltaTime;
        float reach = seatDelay <= 0 ? SEAT_REACH : 0;
        IsSeated = world.Grid.TryFindNearest(standing, reach, agent.Areas, out Vector2 seat);
        seatDelay = !IsSeated && reach > 0 && deltaTime > 0 ? SEAT_INTERVAL : seatDelay;
        if (!IsSeated)
        {
            Velocity = Vector2.Zero;
            return;
        }

        if (!wasSeated || seat != standing)
        {
            transform.Position = seat.OnGround(world.Height);
        }

        if (!wasSeated || Vector2.Distance(seat, Position) > NavGrid.CELL_SIZE)
        {
            route.Clear();
            RequestRoute();
        }

        Position = seat;
        Radius = agent.Radius * MathF.Abs(transform.WorldScale.X);
    }

    public void PlanRoute(PathFinder finder)
    {
        if (IsSeated && agent.Destination is { } destination)
        {
            route.Plan(finder, Position, destination.Xz(), agent.Areas);
            shortestRemaining = float.PositiveInfinity;
            stalledTime = 0;
        }
    }

    public void Move(Crowd crowd, float deltaTime)
    {
        if (!IsSeated || agent.IsStopped)
        {
            Velocity = Vector2.Zero;
            return;
        }

        Vector2 wanted = crowd.Avoid(this, FollowRoute(deltaTime), out Vector2 shove);
        Vector2 velocity = Velocity + (wanted - Velocity).ClampLength(agent.Acceleration * deltaTime);
        Vector2 move = (velocity + shove) * deltaTime;
        Velocity = velocity;
        if (move == Vector2.Zero)
        {
            return;
        }

        Position = world.Grid.Slide(Position, move, agent.Areas);
        Transform transform = agent.Transform;
        transform.Position = Position.OnGround(world.Height);
        if (velocity.Length() > MIN_TURNING_SPEED)
        {
            transform.Rotation = transform.Rotation.RotateTowards(Rotations.Look(velocity.OnGround()), agent.TurnSpeed * deltaTime);
        }
    }

    /// <summary>The velocity that the route asks for.</summary>
    private Vector2 FollowRoute(float deltaTime)
    {
        if (route.IsEmpty)
        {
            return Vector2.Zero;
        }

        route.PassCorners(Position, world.Grid, agent.Areas);
        float remaining = route.LengthFrom(Position) - agent.StoppingDistance;
        bool isStalled = HasStalled(remaining, deltaTime);
        if (remaining <= ARRIVAL_TOLERANCE || (isStalled && remaining <= Radius * CROWDED_ARRIVAL_RADII && CanSeeNextCorner()))
        {
            FinishRoute();
            return Vector2.Zero;
        }

        if (isStalled)
        {
            RequestRoute();
        }

        // Planning to brake at half strength leaves room for the frames in between.
        float brakingSpeed = MathF.Min(MathF.Sqrt(agent.Acceleration * remaining), remaining / deltaTime);
        return (route.NextCorner - Position).Normalized() * Math.Clamp(agent.Speed, 0, brakingSpeed);
    }

    private bool CanSeeNextCorner() => world.Grid.IsClear(Position, route.NextCorner, agent.Areas);

    private bool HasStalled(float remaining, float deltaTime)
    {
        if (remaining < shortestRemaining - ARRIVAL_TOLERANCE)
        {
            shortestRemaining = remaining;
            stalledTime = 0;
        }

        stalledTime += agent.Speed > 0 ? deltaTime : 0;
        return stalledTime > PATIENCE;
    }

    private void FinishRoute()
    {
        route.Clear();
        if (route.IsFinal && !IsQueued)
        {
            agent.Destination = null;
        }

        RequestRoute();
    }
}
