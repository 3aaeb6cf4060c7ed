namespace FinToFur.Game.Meta.Previews;

/// <summary>Loads the stages' small preview scenes beside the game scene, each once, and unloads them again.</summary>
public static class PreviewSceneManager
{
    private static readonly OrderedDictionary<string, SceneOperation> Loads = [];

    /// <summary>Every scene arrives with the next frame, so a load that is not <paramref name="isAsync"/> is no sooner.</summary>
    public static string LoadPreviewScene(string sceneName, bool isAsync)
    {
        if (sceneName.Length > 0 && !Loads.ContainsKey(sceneName) && SceneLoader.FindScene(sceneName) == null)
        {
            Loads[sceneName] = SceneLoader.Load(sceneName, SceneLoadMode.Additive);
        }

        return sceneName;
    }

    public static void UnloadPreviewScene(string sceneName)
    {
        if (Loads.Remove(sceneName, out var load) && !load.IsDone)
        {
            load.OnCompleted += () => Unload(sceneName);
        }
        else
        {
            Unload(sceneName);
        }
    }

    public static void UnloadAllPreviewScenes() => Loads.Keys.ToList().ForEach(UnloadPreviewScene);

    private static void Unload(string sceneName)
    {
        if (SceneLoader.FindScene(sceneName) is { } scene)
        {
            SceneLoader.Unload(scene);
        }
    }
}
