namespace FinToFur.Platform.Navigation;

/// <summary>
/// Builds the walkable ground from the <see cref="NavGround"/> and <see cref="NavObstacle"/> marks under its object. A mark
/// counts while its own switch is on, even on an inactive object: ground that is hidden from view can still be walked on.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Closes the seam between two tiles whose common edge runs exactly through the centres of cells.</summary>
    private const float SEAM = 0.01f;

    private readonly List<NavGround> grounds = [];
    private readonly List<NavObstacle> obstacles = [];

    /// <summary>The height in the world of all the walkable ground.</summary>
    public float Height { get; set; }

    /// <summary>How far the middle of an agent stays from obstacles.</summary>
    public float Margin { get; set; } = NavGrid.CELL_SIZE;

    private static NavWorld World => Engine.Current.Navigation;

    /// <summary>Replaces the walkable ground at once.</summary>
    public void Build()
    {
        SceneObject.GetAllInChildren(grounds, includeInactive: true);
        SceneObject.GetAllInChildren(obstacles, includeInactive: true);
        NavGrid grid = World.Replace(this);
        foreach (NavGround ground in grounds)
        {
            if (ground.IsEnabled)
            {
                grid.Paint(Footprint.Of(ground.Transform, ground.Center, ground.Size, radius: 0, SEAM), ground.Area);
            }
        }

        foreach (NavObstacle obstacle in obstacles)
        {
            if (obstacle.IsEnabled)
            {
                grid.Paint(Footprint.Of(obstacle.Transform, obstacle.Center, obstacle.Size, obstacle.Radius, Margin), NavAreas.None);
            }
        }

        grounds.Clear();
        obstacles.Clear();
    }

    /// <summary>Builds again before the agents next move, once however often it is asked.</summary>
    public void RequestRebuild() => World.RequestRebuild(this);

    /// <summary>Takes the walkable ground away, along with any rebuild that was asked for.</summary>
    public void Clear() => World.Withdraw(this);

    protected internal override void Destroyed() => Clear();
}
