namespace FinToFur.Platform.Scenes;

/// <summary>Poses and switches for an object in the middle of a recipe. Each returns the object.</summary>
public static class RecipeExtensions
{
    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float pitch = 0, float yaw = 0, float roll = 0)
    {
        target.Transform.LocalEulerAngles = new(pitch, yaw, roll);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(new Vector3(scale));

    public static SceneObject Scaled(this SceneObject target, Vector3 scale)
    {
        target.Transform.LocalScale = scale;
        return target;
    }

    /// <summary>Puts the object and all its present descendants on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
        {
            child.SceneObject.OnLayer(layer);
        }

        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Adds components to an object that another recipe made.</summary>
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    /// <summary>Adds children to an object that another recipe made.</summary>
    public static SceneObject Holding(this SceneObject target, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
        {
            target.Add(child);
        }

        return target;
    }
}
