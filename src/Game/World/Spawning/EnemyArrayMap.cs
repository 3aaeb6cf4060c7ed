using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Grids;

namespace FinToFur.Game.World.Spawning;

/// <summary>The grid of spawn areas.</summary>
public sealed class EnemyArrayMap(int size) : ArrayMap<SpawnArea>(size)
{
    private static readonly Vector2Int[] Clockwise = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>The areas on the border of a square of cells, clockwise from its lower left corner. Missing ones are made.</summary>
    public IEnumerable<SpawnArea> GetAreasFromSquare(
        Vector2Int center, int halfSide, GenerationInfo info, EnemySpawner spawner, float fishFoodSpeed)
    {
        var cell = center - new Vector2Int(halfSide, halfSide);
        foreach (var step in Clockwise)
        {
            for (int i = 0; i < 2 * halfSide; i++, cell += step)
            {
                yield return this[cell] ??= new(
                    info.CentreOf(cell), info, spawner, fishFoodSpeed, isNeedGenerateHunters: true, null, isActivatedImmediately: true);
            }
        }
    }
}
