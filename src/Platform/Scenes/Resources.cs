namespace FinToFur.Platform.Scenes;

/// <summary>Loads templates and assets by their path in the <see cref="Catalog"/>.</summary>
public static class Resources
{
    /// <summary>The asset, the template's prototype or the component of its root that is a <typeparamref name="T"/>; else null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        object? resource = Engine.Current.Assets.Load(path);
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }
}
