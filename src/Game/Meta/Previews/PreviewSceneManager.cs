namespace FinToFur.Game.Meta.Previews;

/// <summary>Loads the stages' small preview scenes beside the game scene, each once, and unloads them again.</summary>
public static class PreviewSceneManager
{
    private static readonly List<string> LoadedPreviewScenesName = [];
    private static readonly Dictionary<string, SceneOperation> CurrentAsyncLoadingScenes = [];
    private static readonly HashSet<Scene> UnloadingScenes = [];

    /// <summary>Every scene arrives with the next frame, so a load that is not <paramref name="isAsync"/> is no sooner.</summary>
    public static string LoadPreviewScene(string sceneName, bool isAsync)
    {
        // The list is not asked, since a scene that replaces all others takes the previews with it.
        if (sceneName.Length == 0 || CurrentAsyncLoadingScenes.ContainsKey(sceneName) || FindStaying(sceneName) != null)
        {
            return sceneName;
        }

        var load = CurrentAsyncLoadingScenes[sceneName] = SceneLoader.Load(sceneName, SceneLoadMode.Additive);
        load.OnCompleted += () =>
        {
            if (CurrentAsyncLoadingScenes.GetValueOrDefault(sceneName) == load)
            {
                CurrentAsyncLoadingScenes.Remove(sceneName);
            }
        };
        if (!LoadedPreviewScenesName.Contains(sceneName))
        {
            LoadedPreviewScenesName.Add(sceneName);
        }

        return sceneName;
    }

    public static void UnloadPreviewScene(string unLoadedSceneName)
    {
        LoadedPreviewScenesName.Remove(unLoadedSceneName);
        if (CurrentAsyncLoadingScenes.Remove(unLoadedSceneName, out var load))
        {
            load.Cancel();
        }

        if (FindStaying(unLoadedSceneName) is { } scene)
        {
            UnloadingScenes.Add(scene);
            SceneLoader.Unload(scene).OnCompleted += () => UnloadingScenes.Remove(scene);
        }
    }

    public static void UnloadAllPreviewScenes() => LoadedPreviewScenesName.ToList().ForEach(UnloadPreviewScene);

    private static Scene? FindStaying(string sceneName) =>
        SceneLoader.FindScene(sceneName) is { } scene && !UnloadingScenes.Contains(scene) ? scene : null;
}
