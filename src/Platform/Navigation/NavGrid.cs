/*
 * Holds an area value per cell in 64-by-64 pages, found in a dictionary by page coordinates; a
 * missing page reads as blocked. Painting cuts a footprint into one run per row and creates pages
 * as needed, and later paint overwrites earlier. Reads and paint both reach cells through PageOf,
 * which remembers its last result, so even a query changes state. The nearest-point search, the
 * line walk and the slide all rest on IsOpen.
 */
namespace FinToFur.Platform.Navigation;

/// <summary>The walkable ground as square cells on the endless X-Z plane, stored in square pages wherever there is any.</summary>
internal sealed class NavGrid
{
    public const float CELL_SIZE = 0.5f;

    private const int PAGE_SHIFT = 6;
    private const int PAGE_SIDE = 1 << PAGE_SHIFT;
    private const int PAGE_MASK = PAGE_SIDE - 1;

    /// <summary>Points are kept this far inside their cell, so that rounding cannot put them in the next one.</summary>
    private const float INSET = 0.02f;

    private readonly Dictionary<Vector2Int, NavAreas[]> pages = [];
    private readonly Stack<NavAreas[]> sparePages = [];
    private Vector2Int lastKey;
    private NavAreas[]? lastPage;

    public bool IsEmpty => pages.Count == 0;

    public static Vector2Int CellAt(Vector2 point) => new(Maths.FloorToInt(point.X / CELL_SIZE), Maths.FloorToInt(point.Y / CELL_SIZE));

    public static Vector2 CenterOf(Vector2Int cell) => new((cell.X + 0.5f) * CELL_SIZE, (cell.Y + 0.5f) * CELL_SIZE);

    public void Clear()
    {
        foreach (NavAreas[] page in pages.Values)
        {
            // PaintRun takes spare pages as they are, so they must be blank before they go on the
            // stack.
            Array.Clear(page);
            sparePages.Push(page);
        }

        pages.Clear();
        // The remembered page is now a spare; kept, it would still answer for its old key.
        lastPage = null;
    }

    /// <summary>Sets every cell whose centre lies in the footprint. <see cref="NavAreas.None"/> blocks them.</summary>
    public void Paint(in Footprint footprint, NavAreas area)
    {
        Vector2Int min = CellAt(footprint.Center - footprint.Reach);
        Vector2Int max = CellAt(footprint.Center + footprint.Reach);
        for (int y = min.Y; y <= max.Y; y++)
        {
            // A footprint is convex, so what it covers of a row is one run, and only the ends need finding.
            int first = min.X;
            int last = max.X;
            while (first <= last && !footprint.Contains(CenterOf(new(first, y))))
            {
                first++;
            }

            // In a row the footprint misses, first has already passed last, so this loop is
            // skipped and PaintRun paints nothing.
            while (last > first && !footprint.Contains(CenterOf(new(last, y))))
            {
                last--;
            }

            PaintRun(first, last, y, area);
        }
    }

    public bool IsOpen(Vector2 point, NavAreas areas) => IsOpen(CellAt(point), areas);

    /// <summary>
    /// One shared kind is enough to be open, so asking with no kinds finds every cell closed.
    /// </summary>
    public bool IsOpen(Vector2Int cell, NavAreas areas) => PageOf(cell) is { } page && (page[IndexInPage(cell)] & areas) != 0;

    /// <summary>Finds the nearest open point within a distance, searching outwards ring by ring.</summary>
    public bool TryFindNearest(Vector2 point, float maxDistance, NavAreas areas, out Vector2 nearest)
    {
        nearest = point;
        Vector2Int middle = CellAt(point);
        if (IsOpen(middle, areas))
        {
            return true;
        }

        bool isFound = false;
        var halfCell = new Vector2((CELL_SIZE / 2) - INSET);
        // Each find shrinks maxDistance, which ends the search early: after one at 0.6, ring 2 is
        // still searched (0.5 <= 0.6) but ring 3 is not (1.0). An empty grid skips the rings
        // altogether.
        for (int ring = 1; !IsEmpty && (ring - 1) * CELL_SIZE <= maxDistance; ring++)
        {
            for (int y = -ring; y <= ring; y++)
            {
                // The top and bottom rows are walked whole, the rows between only at their two
                // ends.
                for (int x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    Vector2Int cell = middle + new Vector2Int(x, y);
                    Vector2 candidate = Vector2.Clamp(point, CenterOf(cell) - halfCell, CenterOf(cell) + halfCell);
                    float distance = Vector2.Distance(point, candidate);
                    if (distance <= maxDistance && IsOpen(cell, areas))
                    {
                        (nearest, maxDistance, isFound) = (candidate, distance, true);
                    }
                }
            }
        }

        return isFound;
    }

    /// <summary>Whether every cell that a straight line passes through is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to, NavAreas areas)
    {
        Vector2Int cell = CellAt(from);
        Vector2Int end = CellAt(to);
        var step = new Vector2Int(end.X < cell.X ? -1 : 1, end.Y < cell.Y ? -1 : 1);
        Vector2 span = Vector2.Abs(to - from);
        // Distance from the start to the first cell edge ahead on each axis.
        Vector2 toEdge = Vector2.Abs(CenterOf(cell) - from + (new Vector2(step.X, step.Y) * (CELL_SIZE / 2)));
        while (IsOpen(cell, areas))
        {
            if (cell == end)
            {
                return true;
            }

            // Crosses whichever edge the line meets first, comparing toEdge / span by
            // cross-multiplication so that a zero span needs no division. An axis that has reached
            // its end cell moves no further, so rounding cannot carry the walk past the end. From
            // (0.25, 0.25) to (1.25, 0.75) the steps are X, Y, X.
            if (cell.Y == end.Y || (cell.X != end.X && toEdge.X * span.Y < toEdge.Y * span.X))
            {
                cell += new Vector2Int(step.X, 0);
                toEdge.X += CELL_SIZE;
            }
            else
            {
                cell += new Vector2Int(0, step.Y);
                toEdge.Y += CELL_SIZE;
            }
        }

        return false;
    }

    /// <summary>Where a short move ends: all of it where the way is open, else the part along whichever axis is.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move, NavAreas areas)
    {
        Vector2 alongX = move with { Y = 0 };
        Vector2 alongY = move with { X = 0 };
        bool isMostlyX = MathF.Abs(move.X) > MathF.Abs(move.Y);
        // After the whole move, the longer axis goes first, so a walker pressed against a wall
        // keeps most of its motion.
        foreach (Vector2 part in (ReadOnlySpan<Vector2>)[move, isMostlyX ? alongX : alongY, isMostlyX ? alongY : alongX])
        {
            if (IsClear(from, from + part, areas))
            {
                return from + part;
            }
        }

        return from;
    }

    private static Vector2Int KeyOf(Vector2Int cell) => new(cell.X >> PAGE_SHIFT, cell.Y >> PAGE_SHIFT);

    /// <summary>
    /// Shift and mask also hold for negative cells: (-1, 2) lies in page (-1, 0) at index 2 * 64 +
    /// 63 = 191.
    /// </summary>
    private static int IndexInPage(Vector2Int cell) => ((cell.Y & PAGE_MASK) << PAGE_SHIFT) | (cell.X & PAGE_MASK);

    private NavAreas[]? PageOf(Vector2Int cell)
    {
        Vector2Int key = KeyOf(cell);
        // A remembered miss is looked up again, so a page that PaintRun has added since is found.
        if (lastPage is null || key != lastKey)
        {
            lastKey = key;
            pages.TryGetValue(key, out lastPage);
        }

        return lastPage;
    }

    private void PaintRun(int first, int last, int y, NavAreas area)
    {
        // Goes page by page, as x | PAGE_MASK is the last column of x's page: a run from 60 to 130
        // splits into 60-63, 64-127 and 128-130.
        for (int x = first; x <= last; x = (x | PAGE_MASK) + 1)
        {
            var cell = new Vector2Int(x, y);
            NavAreas[]? page = PageOf(cell);
            // Blocking where there is no page needs no work, since such cells are closed already.
            if (page is null && area != NavAreas.None)
            {
                page = sparePages.Count > 0 ? sparePages.Pop() : new NavAreas[PAGE_SIDE * PAGE_SIDE];
                pages.Add(KeyOf(cell), page);
            }

            page?.AsSpan(IndexInPage(cell), Math.Min(last, x | PAGE_MASK) - x + 1).Fill(area);
        }
    }
}
