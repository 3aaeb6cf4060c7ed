namespace FinToFur.Game.Meta.Previews;

/// <summary>Loads the stages' small preview scenes beside the game scene, each once, and unloads them again.</summary>
public static class PreviewSceneManager
{
    private static readonly List<string> loadedPreviewScenesName = [];
    private static readonly Dictionary<string, SceneOperation> currentAsyncLoadingScenes = [];
    private static readonly HashSet<Scene> UnloadingScenes = [];

    /// <summary>A scene that is not <paramref name="isAsync"/> is built before this returns; one that is arrives with the next frame.</summary>
    public static string LoadPreviewScene(string sceneName, bool isAsync)
    {
        // The list is not asked, since a scene that replaces all others takes the previews with it.
        if (sceneName.Length == 0 || currentAsyncLoadingScenes.ContainsKey(sceneName) || FindStaying(sceneName) != null)
        {
            return sceneName;
        }

        if (isAsync)
        {
            var load = currentAsyncLoadingScenes[sceneName] = SceneLoader.Load(sceneName, SceneLoadMode.Additive);
            load.OnCompleted += () =>
            {
                if (currentAsyncLoadingScenes.GetValueOrDefault(sceneName) == load)
                {
                    currentAsyncLoadingScenes.Remove(sceneName);
                }
            };
        }
        else
        {
            SceneLoader.LoadAdditiveAtOnce(sceneName);
        }

        if (!loadedPreviewScenesName.Contains(sceneName))
        {
            loadedPreviewScenesName.Add(sceneName);
        }

        return sceneName;
    }

    public static void UnloadPreviewScene(string unLoadedSceneName)
    {
        loadedPreviewScenesName.Remove(unLoadedSceneName);
        if (currentAsyncLoadingScenes.Remove(unLoadedSceneName, out var load))
        {
            load.Cancel();
        }

        if (FindStaying(unLoadedSceneName) is { } scene)
        {
            UnloadingScenes.Add(scene);
            SceneLoader.Unload(scene).OnCompleted += () => UnloadingScenes.Remove(scene);
        }
    }

    public static void UnloadAllPreviewScenes() => loadedPreviewScenesName.ToList().ForEach(UnloadPreviewScene);

    private static Scene? FindStaying(string sceneName) =>
        SceneLoader.FindScene(sceneName) is { } scene && !UnloadingScenes.Contains(scene) ? scene : null;
}
