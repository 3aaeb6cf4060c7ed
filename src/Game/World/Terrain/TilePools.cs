using FinToFur.Game.Core.Pooling;

namespace FinToFur.Game.World.Terrain;

/// <summary>The tiles that wait to be placed, a pool for each template. They stay active, so that taking one costs only a move.</summary>
internal sealed class TilePools(Transform root)
{
    private const string CHUNCKS_PREPATH = "Resources/";
    private const string PREFAB_EXTENTION = ".template";

    private readonly OrderedDictionary<SceneObject, SimplePool<GroundChunk>> pools = [];
    private readonly List<SimplePool<GroundChunk>> candidates = [];

    /// <summary>Kept while their tiles wait, so that recycling makes no garbage.</summary>
    private readonly Dictionary<GroundChunk, ChunkGroundObject> records = [];

    public static GroundChunk Load(string path) =>
        Resources.Load<GroundChunk>(path.Replace(CHUNCKS_PREPATH, "").Replace(PREFAB_EXTENTION, ""))
        ?? throw new InvalidOperationException($"\"{path}\" names no ground tile.");

    /// <summary>Destroys the waiting tiles, and makes new pools of so many tiles each.</summary>
    public void InitializePools(List<string> paths, int amountOfPregeneratedChunksInPool)
    {
        CleanPools();
        foreach (var template in paths.Select(Load))
        {
            pools.Add(template.SceneObject, new(template, amountOfPregeneratedChunksInPool, root, isNeedEnableObjects: false));
        }
    }

    private void CleanPools()
    {
        foreach (var pool in pools.Values)
        {
            pool.Destroy();
        }

        pools.Clear();
        records.Clear();
    }

    /// <summary>A tile of any template that has one waiting; a new one only when none has.</summary>
    public ChunkGroundObject TakeAny(Transform parent, Vector3 position)
    {
        candidates.Clear();
        foreach (var (_, pool) in pools)
        {
            if (pool.PoolObjectsCount > 0)
            {
                candidates.Add(pool);
            }
        }

        var chosen = Chance.Rules.Pick<SimplePool<GroundChunk>>(candidates.Count > 0 ? candidates : pools.Values);
        var tile = chosen.GetObject(parent, position);
        return records.Remove(tile, out var record) ? record : new(tile, chosen.EnemyPrefab.SceneObject);
    }

    /// <summary>Parks a tile in its pool, or destroys it when its template has none.</summary>
    public void Release(ChunkGroundObject tile, Vector3 parking)
    {
        if (!pools.TryGetValue(tile.pooledObject.prefab, out var pool))
        {
            tile.pooledObject.gameObject.Destroy();
            return;
        }

        tile.groundChunk.Transform.SetParent(root);
        tile.groundChunk.Transform.Position = parking;
        pool.StoreObject(tile.groundChunk);
        records[tile.groundChunk] = tile;
    }
}
