using System.Collections;
using FinToFur.Game.Core.Extensions;

namespace FinToFur.Game.Core.Pooling;

/// <summary>
/// A queue of waiting copies of one template, which is a scene object or a component. It grows by one whenever it is
/// found empty, and trusts its callers to store an instance once.
/// </summary>
public sealed class SimplePool<T> : IEnumerable<T> where T : EngineObject
{
    private readonly Queue<T> objects = [];
    private readonly bool isNeedEnableObjects;

    /// <param name="isNeedEnableObjects">Whether the pool switches instances off while they wait, and on when they are taken.</param>
    /// <param name="objectAction">Sets up each of the instances made in advance, once they all exist.</param>
    public SimplePool(T prefab, int amountOfPregenerated, Transform? parent, bool isNeedEnableObjects, Action<T>? objectAction = null)
    {
        EnemyPrefab = prefab;
        this.isNeedEnableObjects = isNeedEnableObjects;
        for (int i = 0; i < amountOfPregenerated; i++)
        {
            objects.Enqueue(Create(parent));
        }

        foreach (var instance in objects)
        {
            objectAction?.Invoke(instance);
        }
    }

    /// <summary>The template that the pool copies.</summary>
    public T EnemyPrefab { get; set; }

    public int PoolObjectsCount => objects.Count;

    /// <summary>Takes the instance that has waited longest. It is switched on before it is moved.</summary>
    public T GetObject(Transform? parent, Vector3 worldPosition)
    {
        var instance = TakeLiving() ?? Create(parent: null);
        Switch(instance, isOn: true);
        var transform = instance.GetSceneObject().Transform;
        transform.SetParent(parent);
        transform.Position = worldPosition;
        return instance;
    }

    /// <summary>Takes an instance back, and leaves it under its present parent.</summary>
    public void StoreObject(T? storedObject)
    {
        if (storedObject.Exists())
        {
            Switch(storedObject, isOn: false);
            objects.Enqueue(storedObject);
        }
    }

    public T[] GetAllPooledObjects() => [.. objects];

    /// <summary>Destroys the waiting instances. Those that are out in the world stay.</summary>
    public void Destroy()
    {
        while (TakeLiving() is { } instance)
        {
            instance.GetSceneObject().Destroy();
        }
    }

    public IEnumerator<T> GetEnumerator() => objects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T? TakeLiving()
    {
        while (objects.TryDequeue(out var instance))
        {
            if (instance.Exists())
            {
                return instance;
            }
        }

        return null;
    }

    private T Create(Transform? parent)
    {
        var instance = EnemyPrefab.Instantiate(parent);
        Switch(instance, isOn: false);
        return instance;
    }

    private void Switch(T instance, bool isOn)
    {
        if (isNeedEnableObjects)
        {
            instance.GetSceneObject().SetActive(isOn);
        }
    }
}
