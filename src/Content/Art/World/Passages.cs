namespace FinToFur.Content.Art.World;

/// <summary>
/// Keeps every patch of ground between solid props open to the rest of the tile. A ring of trunks or stones that closes on
/// room enough to stand in would hold whoever got in, and a crowd's pawns squeeze in through the narrowest gap when
/// jostled. Each such ring loses the strewn prop nearest to the patch that it closes, until none is left. Nor do two solid props
/// stand closer than the broadest player is wide: the notch between them would hold whoever pushes into it after something
/// beyond, so the slighter of the two goes, as does a strewn one that stands so close to the tile's edge that its neighbour
/// over the edge could make such a notch with it.
/// </summary>
internal static class Passages
{
    private const float CELL = 0.2f;

    /// <summary>Half the width of the slimmest walker, a pawn of a crowd, with a little to spare.</summary>
    private const float WALKER = 0.45f;

    /// <summary>The broadest player, the mammoth, with room to spare: two solid props are either this far apart or gone.</summary>
    public const float NARROWEST = 1.4f;

    private const int SIDE = (int)(GrowthMap.WIDTH / CELL);

    /// <summary>
    /// Takes out of <paramref name="planted"/> the props that close a pocket or a notch; those before <paramref name="kept"/>, the
    /// landmarks, stay.
    /// </summary>
    /// <returns>How many props were taken out.</returns>
    public static int Open(List<PropSpot> planted, int kept)
    {
        int removed = 0;
        while (Narrowing(planted, kept) is int narrowing)
        {
            planted.RemoveAt(narrowing);
            removed++;
        }

        while (FindPocket(planted) is { } pocket && Closer(planted, kept, pocket) is int closer)
        {
            planted.RemoveAt(closer);
            removed++;
        }

        return removed;
    }

    /// <summary>A strewn solid prop that stands too close to another or to the tile's edge: of a pair, the slighter one.</summary>
    private static int? Narrowing(List<PropSpot> planted, int kept)
    {
        for (int i = kept; i < planted.Count; i++)
        {
            var spot = planted[i];
            if (spot.Prop.IsSolid && GrowthMap.HALF_WIDTH - MathF.Max(MathF.Abs(spot.Position.X), MathF.Abs(spot.Position.Y)) - spot.Reach < NARROWEST / 2)
            {
                return i;
            }
        }

        for (int i = 0; i < planted.Count; i++)
        {
            for (int j = Math.Max(i + 1, kept); j < planted.Count; j++)
            {
                var (one, other) = (planted[i], planted[j]);
                if (one.Prop.IsSolid && other.Prop.IsSolid && Vector2.Distance(one.Position, other.Position) - one.Reach - other.Reach < NARROWEST)
                {
                    return i < kept || other.Reach <= one.Reach ? j : i;
                }
            }
        }

        return null;
    }

    /// <summary>The cells of one patch of standing room that no walk from the tile's edge or middle reaches.</summary>
    private static List<int>? FindPocket(List<PropSpot> planted)
    {
        var blocked = new bool[SIDE * SIDE];
        foreach (var spot in planted.Where(spot => spot.Prop.IsSolid))
        {
            Paint(blocked, spot.Position, spot.Reach + WALKER);
        }

        var reached = new bool[SIDE * SIDE];
        var frontier = new Queue<int>();
        for (int i = 0; i < SIDE; i++)
        {
            foreach (int edge in (int[])[i, ((SIDE - 1) * SIDE) + i, i * SIDE, (i * SIDE) + SIDE - 1])
            {
                Reach(edge, blocked, reached, frontier);
            }
        }

        Reach(CellAt(Vector2.Zero), blocked, reached, frontier);
        Flood(blocked, reached, frontier, null);

        for (int cell = 0; cell < blocked.Length; cell++)
        {
            if (!blocked[cell] && !reached[cell])
            {
                List<int> pocket = [];
                Reach(cell, blocked, reached, frontier);
                Flood(blocked, reached, frontier, pocket);
                return pocket;
            }
        }

        return null;
    }

    /// <summary>
    /// Of the strewn solid props round the pocket, the slightest whose going alone lets it out; if no one prop does, the one
    /// nearest to it, and the next pass takes it on from there.
    /// </summary>
    private static int? Closer(List<PropSpot> planted, int kept, List<int> pocket)
    {
        var middle = pocket.Aggregate(Vector2.Zero, (sum, cell) => sum + CenterOf(cell)) / pocket.Count;
        var round =
            from i in Enumerable.Range(kept, planted.Count - kept)
            let spot = planted[i]
            where spot.Prop.IsSolid && pocket.Exists(cell => Vector2.Distance(CenterOf(cell), spot.Position) < spot.Reach + WALKER + CELL * 2)
            orderby spot.Reach
            select i;
        foreach (int i in round)
        {
            List<PropSpot> without = [.. planted];
            without.RemoveAt(i);
            if (FindPocket(without) is not { } left || !left.Contains(pocket[0]))
            {
                return i;
            }
        }

        int? closer = null;
        float nearest = float.MaxValue;
        for (int i = kept; i < planted.Count; i++)
        {
            float rim = Vector2.Distance(planted[i].Position, middle) - planted[i].Reach;
            if (planted[i].Prop.IsSolid && rim < nearest)
            {
                (closer, nearest) = (i, rim);
            }
        }

        return closer;
    }

    private static void Paint(bool[] blocked, Vector2 center, float radius)
    {
        var low = Cell(center - new Vector2(radius));
        var high = Cell(center + new Vector2(radius));
        for (int y = Math.Max(low.Y, 0); y <= Math.Min(high.Y, SIDE - 1); y++)
        {
            for (int x = Math.Max(low.X, 0); x <= Math.Min(high.X, SIDE - 1); x++)
            {
                int cell = (y * SIDE) + x;
                blocked[cell] |= Vector2.Distance(CenterOf(cell), center) < radius;
            }
        }
    }

    private static void Flood(bool[] blocked, bool[] reached, Queue<int> frontier, List<int>? cells)
    {
        while (frontier.TryDequeue(out int cell))
        {
            cells?.Add(cell);
            int x = cell % SIDE;
            if (x > 0)
            {
                Reach(cell - 1, blocked, reached, frontier);
            }

            if (x < SIDE - 1)
            {
                Reach(cell + 1, blocked, reached, frontier);
            }

            if (cell >= SIDE)
            {
                Reach(cell - SIDE, blocked, reached, frontier);
            }

            if (cell < (SIDE - 1) * SIDE)
            {
                Reach(cell + SIDE, blocked, reached, frontier);
            }
        }
    }

    private static void Reach(int cell, bool[] blocked, bool[] reached, Queue<int> frontier)
    {
        if (!blocked[cell] && !reached[cell])
        {
            reached[cell] = true;
            frontier.Enqueue(cell);
        }
    }

    private static (int X, int Y) Cell(Vector2 point) =>
        ((int)MathF.Floor((point.X + GrowthMap.HALF_WIDTH) / CELL), (int)MathF.Floor((point.Y + GrowthMap.HALF_WIDTH) / CELL));

    private static int CellAt(Vector2 point) => Cell(point) is var (x, y) ? (Math.Clamp(y, 0, SIDE - 1) * SIDE) + Math.Clamp(x, 0, SIDE - 1) : 0;

    private static Vector2 CenterOf(int cell) =>
        (new Vector2(cell % SIDE, cell / SIDE) + new Vector2(0.5f)) * CELL - new Vector2(GrowthMap.HALF_WIDTH);
}
