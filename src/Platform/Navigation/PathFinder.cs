namespace FinToFur.Platform.Navigation;

/// <summary>Finds ways over the grid by A*, pulled tight. A search covers a window around its start and gives up in good time.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int WINDOW_SIDE = 256;
    private const int MAX_VISITS = 4000;
    private const float DIAGONAL = 1.4142135f;

    /// <summary>Overrating what is left makes the search far narrower, and pulling the path tight wins back the detour.</summary>
    private const float GREED = 1.2f;

    /// <summary>A goal inside an obstacle is moved to open ground this near, which spares a search that could only fail.</summary>
    private const float GOAL_REACH = 4;

    private static readonly Vector2Int[] Steps =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly PriorityQueue<Vector2Int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private Node[] nodes = [];
    private Vector2Int windowCorner;
    private int search;

    /// <summary>The cells that all searches so far have visited, as a measure of their work.</summary>
    public long Visits { get; private set; }

    /// <summary>
    /// Fills in the corners of a way from an open point to the goal, or as near to it as can be got, and says whether that
    /// is the end of the matter. It is not when the search was cut short, and another from the last corner may get further.
    /// </summary>
    public bool Find(Vector2 start, Vector2 goal, NavAreas areas, List<Vector2> corners)
    {
        corners.Clear();
        if (grid.TryFindNearest(goal, GOAL_REACH, areas, out goal) && grid.IsClear(start, goal, areas))
        {
            corners.Add(goal);
            return true;
        }

        Vector2Int startCell = NavGrid.CellAt(start);
        Vector2Int goalCell = NavGrid.CellAt(goal);
        Vector2Int last = Search(startCell, goalCell, areas);

        trail.Clear();
        trail.Add(last == goalCell ? goal : NavGrid.CenterOf(last));
        for (Vector2Int cell = last; cell != startCell;)
        {
            cell -= Steps[NodeAt(cell).Step];
            trail.Add(NavGrid.CenterOf(cell));
        }

        PullTight(start, areas, corners);
        return last == goalCell || last == startCell;
    }

    private static float Estimate(Vector2Int from, Vector2Int to)
    {
        float x = MathF.Abs((float)to.X - from.X);
        float y = MathF.Abs((float)to.Y - from.Y);
        return MathF.Max(x, y) + ((DIAGONAL - 1) * MathF.Min(x, y));
    }

    /// <summary>Returns the goal, or else the visited cell nearest to it.</summary>
    private Vector2Int Search(Vector2Int start, Vector2Int goal, NavAreas areas)
    {
        nodes = nodes.Length > 0 ? nodes : new Node[WINDOW_SIDE * WINDOW_SIDE];
        windowCorner = start - new Vector2Int(WINDOW_SIDE / 2, WINDOW_SIDE / 2);
        search++;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        NodeAt(start) = new Node { Search = search };

        Vector2Int best = start;
        long visitLimit = Visits + MAX_VISITS;
        while (best != goal && Visits < visitLimit && frontier.TryDequeue(out Vector2Int cell, out _))
        {
            ref Node node = ref NodeAt(cell);
            if (!node.IsVisited)
            {
                node.IsVisited = true;
                Visits++;
                best = Estimate(cell, goal) < Estimate(best, goal) ? cell : best;
                OfferNeighbours(cell, node.Cost, goal, areas);
            }
        }

        return best;
    }

    private void OfferNeighbours(Vector2Int cell, float cost, Vector2Int goal, NavAreas areas)
    {
        for (byte i = 0; i < Steps.Length; i++)
        {
            Vector2Int next = cell + Steps[i];
            bool isDiagonal = next.X != cell.X && next.Y != cell.Y;
            if (!IsInWindow(next))
            {
                continue;
            }

            ref Node node = ref NodeAt(next);
            float nextCost = cost + (isDiagonal ? DIAGONAL : 1);
            bool isBetter = node.Search != search || (!node.IsVisited && nextCost < node.Cost);
            if (isBetter && grid.IsOpen(next, areas) && !(isDiagonal && CutsCorner(cell, next, areas)))
            {
                node = new Node { Search = search, Cost = nextCost, Step = i };
                frontier.Enqueue(next, nextCost + (GREED * Estimate(next, goal)));
            }
        }
    }

    private bool CutsCorner(Vector2Int from, Vector2Int to, NavAreas areas) =>
        !grid.IsOpen(new Vector2Int(to.X, from.Y), areas) || !grid.IsOpen(new Vector2Int(from.X, to.Y), areas);

    /// <summary>Walks the trail, which runs backwards, and keeps only the points at which sight of the next one is lost.</summary>
    private void PullTight(Vector2 from, NavAreas areas, List<Vector2> corners)
    {
        for (int i = trail.Count - 1; i > 0; i--)
        {
            if (!grid.IsClear(from, trail[i - 1], areas))
            {
                from = trail[i];
                corners.Add(from);
            }
        }

        corners.Add(trail[0]);
    }

    private bool IsInWindow(Vector2Int cell) =>
        (uint)(cell.X - windowCorner.X) < WINDOW_SIDE && (uint)(cell.Y - windowCorner.Y) < WINDOW_SIDE;

    private ref Node NodeAt(Vector2Int cell) => ref nodes[((cell.Y - windowCorner.Y) * WINDOW_SIDE) + cell.X - windowCorner.X];

    private struct Node
    {
        /// <summary>The search that last wrote this node. Nodes of earlier ones count as blank, so nothing needs clearing.</summary>
        public int Search;
        public float Cost;
        public byte Step;
        public bool IsVisited;
    }
}
