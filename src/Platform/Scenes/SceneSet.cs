namespace FinToFur.Platform.Scenes;

/// <summary>The scenes that one engine has loaded. The game reaches it through <see cref="SceneLoader"/>.</summary>
public sealed class SceneSet
{
    private readonly Catalog catalog;
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> pending = [];

    internal SceneSet(Catalog catalog)
    {
        this.catalog = catalog;
        Active = Persistent;
    }

    /// <summary>Every root object there is, those kept across scenes first.</summary>
    public IEnumerable<SceneObject> Roots => loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>The number of objects in all scenes, active or not. One that keeps growing is a leak.</summary>
    public int ObjectCount => Roots.Sum(root => CountTree(root.Transform));

    internal IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds what outlives scene loads, and whatever is spawned while no scene is loaded.</summary>
    internal Scene Persistent { get; } = new("Persistent");

    internal Scene Active { get; set; }

    internal SceneOperation Load(string name, SceneLoadMode mode) => Enqueue(() => LoadNow(name, mode));

    internal SceneOperation Unload(Scene scene) => Enqueue(() => UnloadNow([scene]));

    /// <summary>Builds a scene beside the others before returning, for a load that may not wait for the next frame.</summary>
    internal Scene LoadAdditiveAtOnce(string name)
    {
        LoadNow(name, SceneLoadMode.Additive);
        return loaded[^1];
    }

    internal void FinishPendingOperations()
    {
        for (int left = pending.Count; left > 0; left--)
        {
            pending.Dequeue().Finish();
        }
    }

    internal void DestroyEverything() => UnloadNow([.. loaded, Persistent]);

    private static int CountTree(Transform top)
    {
        int count = 1;
        foreach (var child in top.Children)
        {
            count += CountTree(child);
        }

        return count;
    }

    private SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    private void LoadNow(string name, SceneLoadMode mode)
    {
        var recipe = catalog.FindScene(name) ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        if (mode == SceneLoadMode.Single)
        {
            UnloadNow([.. loaded]);
        }

        var scene = new Scene(name);
        loaded.Add(scene);
        if (Active == Persistent)
        {
            Active = scene;
        }

        SceneObject[] roots = [.. recipe.BuildRoots()];
        foreach (var root in roots)
        {
            Hierarchy.Rehome(root, scene);
        }

        Hierarchy.RefreshActivity(roots);

        // The scene's objects outlive the young generations, and moving them into the old one would bring on a full
        // collection a little later, in play. One started now, in the background, is over before the player steers.
        if (mode == SceneLoadMode.Single)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
    }

    private void UnloadNow(Scene[] scenes)
    {
        // Disabled and Destroyed hooks may spawn objects into a scene that is on its way out.
        while (scenes.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
        {
            Hierarchy.Destroy(roots);
        }

        loaded.RemoveAll(scenes.Contains);
        if (scenes.Contains(Active))
        {
            Active = loaded.FirstOrDefault() ?? Persistent;
        }
    }
}
