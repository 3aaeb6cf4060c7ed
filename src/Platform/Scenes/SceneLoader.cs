namespace FinToFur.Platform.Scenes;

/// <summary>Loads, unloads and searches the running game's scenes.</summary>
public static class SceneLoader
{
    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    /// <summary>The scene that receives objects spawned without a parent.</summary>
    public static Scene ActiveScene
    {
        get => Scenes.Active;
        set => Scenes.Active = value;
    }

    private static SceneSet Scenes => Engine.Current.Scenes;

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Scenes.Load(name, mode);

    public static SceneOperation Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Load(Engine.Current.Settings.Catalog.Scenes[buildIndex].Name, mode);

    public static SceneOperation Unload(Scene scene) => Scenes.Unload(scene);

    /// <summary>Builds a scene beside the loaded ones before returning, instead of at the start of the next frame.</summary>
    public static Scene LoadAdditiveAtOnce(string name) => Scenes.LoadAdditiveAtOnce(name);

    public static Scene? FindScene(string name) => LoadedScenes.FirstOrDefault(scene => scene.Name == name);

    /// <summary>The first match on an active object. This walks every scene, so it is not for per-frame code.</summary>
    public static T? Find<T>() where T : class =>
        Scenes.Roots.Where(root => root.IsActiveSelf).Select(root => root.GetInChildren<T>()).FirstOrDefault(match => match != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Scenes.Roots.Where(root => includeInactive || root.IsActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];
}
