namespace FinToFur.Platform.Navigation;

/// <summary>The corners that an agent has yet to pass.</summary>
internal sealed class Route
{
    /// <summary>A corner counts as passed from this near, provided that the next one is in sight.</summary>
    private const float CORNER_REACH = 1;

    private const float ON_THE_SPOT = 0.05f;

    private readonly List<Vector2> corners = [];
    private int next;

    public bool IsEmpty => next >= corners.Count;

    /// <summary>False when the route ends short of its destination, and another from there may get further.</summary>
    public bool IsFinal { get; private set; }

    public Vector2 NextCorner => corners[next];

    public void Clear() => next = corners.Count;

    public void Plan(PathFinder finder, Vector2 start, Vector2 destination, NavAreas areas)
    {
        IsFinal = finder.Find(start, destination, areas, corners);
        next = 0;
    }

    public void PassCorners(Vector2 position, NavGrid grid, NavAreas areas)
    {
        while (next < corners.Count - 1)
        {
            float distance = Vector2.Distance(position, NextCorner);
            if (distance > ON_THE_SPOT && (distance > CORNER_REACH || !grid.IsClear(position, corners[next + 1], areas)))
            {
                return;
            }

            next++;
        }
    }

    public float LengthFrom(Vector2 position)
    {
        float length = 0;
        for (int i = next; i < corners.Count; i++)
        {
            length += Vector2.Distance(position, corners[i]);
            position = corners[i];
        }

        return length;
    }
}
