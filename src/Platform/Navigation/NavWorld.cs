namespace FinToFur.Platform.Navigation;

/// <summary>The navigation of one engine: the walkable ground, the agents on it and their queue for routes.</summary>
internal sealed class NavWorld
{
    /// <summary>No further search starts in a frame that has visited this many cells, so a turning herd causes no hitch.</summary>
    private const int VISITS_PER_FRAME = 2000;

    private readonly List<NavWalker> walkers = [];
    private readonly Queue<NavWalker> waiting = [];
    private readonly Crowd crowd = new();
    private readonly PathFinder finder;
    private NavSurface? surface;
    private NavSurface? surfaceToRebuild;

    public NavWorld() => finder = new PathFinder(Grid);

    public NavGrid Grid { get; } = new();

    public float Height => surface?.Height ?? 0;

    /// <summary>Empties the grid for a surface to paint. The agents will check their routes against what it paints.</summary>
    public NavGrid Replace(NavSurface builder)
    {
        surface = builder;
        surfaceToRebuild = null;
        Grid.Clear();
        foreach (NavWalker walker in walkers)
        {
            walker.RequestRoute();
        }

        return Grid;
    }

    public void RequestRebuild(NavSurface builder) => surfaceToRebuild = builder;

    public void Withdraw(NavSurface builder)
    {
        if (surfaceToRebuild == builder)
        {
            surfaceToRebuild = null;
        }

        if (surface == builder)
        {
            surface = null;
            Grid.Clear();
        }
    }

    public void Add(NavWalker walker) => walkers.Add(walker);

    public void Remove(NavWalker walker) => walkers.Remove(walker);

    public void Enqueue(NavWalker walker)
    {
        if (!walker.IsQueued)
        {
            walker.IsQueued = true;
            waiting.Enqueue(walker);
        }
    }

    public void Update(float deltaTime)
    {
        surfaceToRebuild?.Build();
        if (deltaTime <= 0)
        {
            return;
        }

        foreach (NavWalker walker in walkers)
        {
            walker.Locate(deltaTime);
        }

        long visitLimit = finder.Visits + VISITS_PER_FRAME;
        while (finder.Visits < visitLimit && waiting.TryDequeue(out NavWalker? next))
        {
            next.IsQueued = false;
            next.PlanRoute(finder);
        }

        crowd.Survey(walkers);
        foreach (NavWalker walker in walkers)
        {
            walker.Move(crowd, deltaTime);
        }
    }
}
