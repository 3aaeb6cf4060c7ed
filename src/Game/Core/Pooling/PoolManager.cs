using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Pooling;

/// <summary>Keeps one pool for each template, made on first use. A pool made that way switches its instances on and off.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly OrderedDictionary<EngineObject, SimplePool<EngineObject>> pooledGameObjects = [];
    private readonly OrderedDictionary<EngineObject, SimplePool<EngineObject>> pooledMonoObjects = [];

    public T GetObject<T>(T prefab, Transform? parent, Vector3 position) where T : EngineObject =>
        (T)PoolOf(prefab).GetObject(parent, position);

    /// <summary>Takes a scene object back and parks it under the manager.</summary>
    public void StoreObject(SceneObject? prefabObject, SceneObject? pooledObject) =>
        StoreObject(prefabObject, pooledObject, isNeedChangeParent: true);

    public void StoreObject<T>(T? prefabObject, T? pooledObject, bool isNeedChangeParent) where T : EngineObject
    {
        if (!prefabObject.Exists() || !pooledObject.Exists())
        {
            return;
        }

        if (isNeedChangeParent)
        {
            pooledObject.GetSceneObject().Transform.SetParent(Transform);
        }

        PoolOf(prefabObject).StoreObject(pooledObject);
    }

    /// <summary>Makes a pool with instances in advance, at the scene's root. A template that has a pool keeps it as it is.</summary>
    public void CreateSimplePool<T>(T prefab, int amountCount, bool isNeedEnableObjects, Action<T>? objectAction = null)
        where T : EngineObject
    {
        var pools = PoolsOf(prefab);
        if (!pools.ContainsKey(prefab))
        {
            pools[prefab] = new(prefab, amountCount, parent: null, isNeedEnableObjects, instance => objectAction?.Invoke((T)instance));
        }
    }

    /// <summary>Destroys the template's waiting instances and forgets its pool.</summary>
    public void ClearSimplePool(EngineObject? prefab)
    {
        if (prefab is not null && PoolsOf(prefab).Remove(prefab, out var pool))
        {
            pool.Destroy();
        }
    }

    public void ClearSimplePools()
    {
        Clear(pooledGameObjects);
        Clear(pooledMonoObjects);
    }

    private static void Clear(OrderedDictionary<EngineObject, SimplePool<EngineObject>> pools)
    {
        foreach (var pool in pools.Values)
        {
            pool.Destroy();
        }

        pools.Clear();
    }

    private OrderedDictionary<EngineObject, SimplePool<EngineObject>> PoolsOf(EngineObject prefab) =>
        prefab is SceneObject ? pooledGameObjects : pooledMonoObjects;

    private SimplePool<EngineObject> PoolOf(EngineObject prefab)
    {
        var pools = PoolsOf(prefab);
        if (!pools.TryGetValue(prefab, out var pool))
        {
            pools[prefab] = pool = new(prefab, amountOfPregenerated: 0, parent: null, isNeedEnableObjects: true);
        }

        return pool;
    }
}
