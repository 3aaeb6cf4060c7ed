/*
 * Keeps a rectangle of spawn areas open around the player. FollowPlayer compares the player's cell
 * with the one its caller remembers and, on a change, removes the edges left behind and calls
 * Fill, which opens or reopens every cell in view. The grid in areas is the store by cell, and
 * currentAreas lists those that are open now; an area switched off leaves the list but stays in
 * the grid, while Remove takes it out of both.
 */
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>The spawn areas of one level: a window of cells that slides along with the player, filling ahead and emptying behind.</summary>
internal sealed class AreaWindow(
    EnemySpawner spawner, Transform player, GenerationInfo info, float fishFoodSpeed, SpawnNewCreaturesComponent? additionalCreatures)
{
    private const int MAX_SIZE = 100;
    /// <summary>
    /// The eight cells around the player lie 1 or about 1.41 away and the next ones 2, so this
    /// limit parts the direct neighbours from the rest.
    /// </summary>
    private const float MAX_MAGNITUDE_IN_SQUARE_1_X_1 = 1.5f;

    private readonly EnemyArrayMap areas = new(MAX_SIZE);
    private readonly List<SpawnArea> currentAreas = [];

    public GenerationInfo Info => info;

    public IReadOnlyList<SpawnArea> CurrentAreas => currentAreas;

    public Vector2Int PlayerCell => info.CellOf(player.Position);

    /// <summary>Returns whether the player has left <paramref name="previousPosition"/>, the cell of the last change, for another.</summary>
    /// <remarks>Only one column and one row are emptied, even after a jump, and always around the cell of the last change.</remarks>
    public bool FollowPlayer(ref Vector2Int previousPosition)
    {
        var cell = PlayerCell;
        if (cell == previousPosition)
        {
            return false;
        }

        // The edges are reckoned from the old cell, so it may be overwritten only after this call.
        RemoveTrailingEdges(previousPosition, cell - previousPosition);
        previousPosition = cell;
        Fill(isFirstGeneration: false);
        return true;
    }

    public void Fill(bool isFirstGeneration)
    {
        var playerCell = PlayerCell;
        var (low, high) = CornersAround(playerCell);
        for (int x = low.X; x <= high.X; x++)
        {
            for (int y = low.Y; y <= high.Y; y++)
            {
                var area = Open(new(x, y), playerCell, isFirstGeneration);
                // Open hands back a known area on later fills, which would otherwise be listed
                // twice.
                if (!currentAreas.Contains(area))
                {
                    currentAreas.Add(area);
                }

                if (info.spawnOnlyForward && info.IsOutsideHunterZone(area.Position, player.Position))
                {
                    area.RemoveHunters();
                }
            }
        }

        // Comes after the loop, once every cell in view is open and listed.
        HandOverStrays();
    }

    public IEnumerable<SpawnArea> RingAroundPlayer(int halfSide) =>
        areas.GetAreasFromSquare(PlayerCell, halfSide, info, spawner, fishFoodSpeed);

    /// <summary>The first of the nearest. There must be a current area.</summary>
    public SpawnArea NearestTo(Vector3 point)
    {
        var nearest = currentAreas[0];
        foreach (var area in currentAreas)
        {
            if (Vector3.DistanceSquared(area.Position, point) < Vector3.DistanceSquared(nearest.Position, point))
            {
                nearest = area;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The areas stay in the grid, so the next Fill can switch them on again instead of making new
    /// ones.
    /// </summary>
    public void ToggleOffAll()
    {
        foreach (var area in areas)
        {
            area?.ToggleArea(isEnabled: false);
        }

        currentAreas.Clear();
    }

    public void DestroyAll()
    {
        foreach (var area in areas)
        {
            area?.DestroyArea(isNeedDestroyEnemies: false);
        }

        currentAreas.Clear();
    }

    /// <summary>
    /// With an xViewDistance of 2 and a yViewDistance of (1, 3), the cell (5, 5) gives the corners
    /// (3, 4) and (7, 8).
    /// </summary>
    private (Vector2Int Low, Vector2Int High) CornersAround(Vector2Int cell) =>
        (cell - new Vector2Int(info.xViewDistance, info.yViewDistance.X), cell + new Vector2Int(info.xViewDistance, info.yViewDistance.Y));

    private SpawnArea Open(Vector2Int cell, Vector2Int playerCell, bool isFirstGeneration)
    {
        var centre = info.CentreOf(cell);
        var offset = cell - playerCell;
        bool isFar = new Vector2(offset.X, offset.Y).Length() >= MAX_MAGNITUDE_IN_SQUARE_1_X_1;
        // A matching centre shows that the area in the slot belongs to this very cell, and it is
        // then reopened with what it has.
        if (areas[cell] is { } known && known.Position == centre)
        {
            known.ToggleArea(isEnabled: true, isNeedGenerateHunters: isFirstGeneration && isFar);
            return known;
        }

        // The grid wraps, so the slot may still hold an area that was left behind far away.
        Remove(cell);
        // The player's own cell is made without the spawner. The others ask for hunters, except
        // the direct neighbours during the first fill, which keeps hunters from starting right
        // beside the player.
        return areas[cell] = cell == playerCell
            ? new(centre, info, additionalCreatures, isActivatedImmediately: true)
            : new(centre, info, spawner, fishFoodSpeed, !isFirstGeneration || isFar, additionalCreatures, isActivatedImmediately: true);
    }

    private void RemoveTrailingEdges(Vector2Int previousPosition, Vector2Int movement)
    {
        var (low, high) = CornersAround(previousPosition);
        // A step of (1, 0) empties the column at low.X and no row. On a diagonal step the corner
        // shared by column and row comes up twice, and the second Remove finds an empty slot and
        // does nothing.
        for (int y = low.Y; movement.X != 0 && y <= high.Y; y++)
        {
            Remove(new(movement.X > 0 ? low.X : high.X, y));
        }

        for (int x = low.X; movement.Y != 0 && x <= high.X; x++)
        {
            Remove(new(x, movement.Y > 0 ? low.Y : high.Y));
        }
    }

    private void Remove(Vector2Int cell)
    {
        if (areas[cell] is { } area)
        {
            currentAreas.Remove(area);
            area.DestroyArea(isNeedDestroyEnemies: false);
            areas[cell] = null;
        }
    }

    private void HandOverStrays()
    {
        if (info.isNeedCheckHunterSpawnAreas)
        {
            foreach (var area in currentAreas)
            {
                area.CheckCreaturesOnPositions(info.isNeedCheckCreaturesSpawnAreas);
            }
        }
    }
}
