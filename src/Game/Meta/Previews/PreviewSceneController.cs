using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Previews;

/// <summary>Stands in every preview scene, and makes the scene known under its stage for as long as it is loaded.</summary>
public sealed class PreviewSceneController : Component
{
    private static readonly Dictionary<EvolutionState, PreviewSceneController> Controllers = [];
    private static readonly Dictionary<EvolutionState, List<Action>> OnPreviewSceneLoadedCallback = [];

    internal EvolutionState sceneEvolutionState;
    internal TimelineDirector playableDirector = null!;
    internal Camera renderCamera = null!;

    public static IReadOnlyDictionary<EvolutionState, PreviewSceneController> SceneControllers => Controllers;

    /// <summary>It waits for the stage's next controller, even when one exists now.</summary>
    public static void AddOnLoadedCallback(EvolutionState state, Action callback)
    {
        OnPreviewSceneLoadedCallback.TryAdd(state, []);
        OnPreviewSceneLoadedCallback[state].Add(callback);
    }

    public static void RemoveOnLoadedCallback(EvolutionState state, Action callback) =>
        OnPreviewSceneLoadedCallback.GetValueOrDefault(state)?.RemoveAll(callback.Equals);

    /// <summary>A new texture that keeps what the given one shows now.</summary>
    public static Texture RenderTextureTo2DTexture(RenderTexture renderTexture)
    {
        var copy = new RenderTexture(renderTexture.Size);
        copy.CopyFrom(renderTexture);
        return copy;
    }

    public void SetPlayableDirectorToTime(float value) => playableDirector.Seconds = value;

    public double GetPlayableDirectorTime() => playableDirector.Seconds;

    public void ChangeRenderTexture(RenderTexture newRenderTexture) => renderCamera.TargetTexture = newRenderTexture;

    protected override void Created()
    {
        Controllers[sceneEvolutionState] = this;
        if (OnPreviewSceneLoadedCallback.Remove(sceneEvolutionState, out var callbacks))
        {
            callbacks.ForEach(static callback => callback());
        }
    }

    protected override void Destroyed()
    {
        if (Controllers.GetValueOrDefault(sceneEvolutionState) == this)
        {
            Controllers.Remove(sceneEvolutionState);
        }
    }
}
