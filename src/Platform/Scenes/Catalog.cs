namespace FinToFur.Platform.Scenes;

/// <summary>The registry of all that the game loads by name: scenes, and templates and assets under resource paths.</summary>
public sealed class Catalog
{
    private readonly List<SceneRecipe> scenes = [];
    private readonly OrderedDictionary<string, Func<object>> resources = [];

    /// <summary>In the order they were added, which is their build index.</summary>
    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    public IEnumerable<string> ResourcePaths => resources.Keys;

    public Catalog AddScene(string name, Func<IEnumerable<SceneObject>> buildRoots)
    {
        scenes.Add(new(name, buildRoots));
        return this;
    }

    public Catalog AddScenes(IEnumerable<SceneRecipe> recipes)
    {
        scenes.AddRange(recipes);
        return this;
    }

    public Catalog Add(string path, Template template) => Add(path, () => template.Root);

    /// <summary>Adds an asset, which each game builds once, when it first loads it.</summary>
    public Catalog Add(string path, Func<object> build)
    {
        resources.Add(path, build);
        return this;
    }

    public SceneRecipe? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    internal object? Build(string path) => resources.TryGetValue(path, out var build) ? build() : null;
}
