namespace FinToFur.Game.Core.Extensions;

/// <summary>Reaching, testing and destroying the scene objects behind components.</summary>
public static class SceneExtensions
{
    /// <summary>The object itself, or the one that a component sits on.</summary>
    public static SceneObject GetSceneObject(this EngineObject target) => target as SceneObject ?? ((Component)target).SceneObject;

    /// <summary>Layer 31 is the mask's sign bit, and never matches.</summary>
    public static bool IsInLayerMask(this SceneObject gameObject, LayerMask mask) => (mask.Bits & (1 << gameObject.Layer)) > 0;

    public static void DestroyGameObject(this Component? component)
    {
        if (component.Exists())
        {
            component.SceneObject.Destroy();
        }
    }

    /// <summary>Destroys the objects of all the components, last first, and empties the list.</summary>
    public static void DestroyAllFromScene<T>(this List<T>? list) where T : Component?
    {
        if (list is null)
        {
            return;
        }

        for (int i = list.Count - 1; i >= 0; i--)
        {
            list[i].DestroyGameObject();
        }

        list.Clear();
    }
}
