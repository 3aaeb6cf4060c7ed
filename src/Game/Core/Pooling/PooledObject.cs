namespace FinToFur.Game.Core.Pooling;

/// <summary>An instance that is out of its pool, with the template under which it goes back.</summary>
public sealed class PooledObject(SceneObject gameObject, SceneObject prefab)
{
    public readonly SceneObject gameObject = gameObject;
    public readonly SceneObject prefab = prefab;
}
