/*
 * Builds a template's prototype or a path's asset on the first request, and hands out that same
 * object afterwards.
 */
namespace FinToFur.Platform.Scenes;

/// <summary>The prototypes and assets that one game has built so far.</summary>
public sealed class AssetCache(Catalog catalog)
{
    private readonly OrderedDictionary<Template, SceneObject> prototypes = [];
    private readonly Dictionary<string, object?> loaded = [];

    public IReadOnlyList<SceneObject> Prototypes => prototypes.Values;

    internal SceneObject GetPrototype(Template template)
    {
        if (!prototypes.TryGetValue(template, out var prototype))
        {
            prototypes[template] = prototype = template.Build();
        }

        return prototype;
    }

    internal object? Load(string path)
    {
        if (!loaded.TryGetValue(path, out object? asset))
        {
            // An unknown path gives null, which is stored as well, so registering the path later
            // does not change the answer here.
            loaded[path] = asset = catalog.Build(path);
        }

        return asset;
    }
}
