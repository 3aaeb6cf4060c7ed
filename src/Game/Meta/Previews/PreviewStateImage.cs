/*
 * Switches one image between three textures. CreatePreviewImage comes first, as it sets the stage
 * under which all else is looked up. ShowPreview asks for the stage's scene and registers GoLive,
 * which runs once the scene's controller exists; StopShowPreview keeps the last frame and the
 * time, then gives up the scene, so the next showing resumes there.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Previews;

/// <summary>A stage's tile. It shows a still picture, or the stage's scene live, or the frame at which that was stopped.</summary>
public class PreviewStateImage : Component
{
    public const string STATIC_TEXTURE_PRE_PATH = "Textures/PreviewState/";

    internal RawImage previewImage = null!;
    internal Color lockedStateImageColor = Color.White;
    internal RenderTexture renderTexture = null!;
    internal List<SceneObject> lockedObjects = [];
    internal List<SceneObject> unlockedObjects = [];
    internal EffectGenerateInfo showPreviewImageEffect = new();

    /// <summary>
    /// Made at the first stop and reused at later ones; the tile owns it and destroys it.
    /// </summary>
    private RenderTexture? staticPreviewTexture;
    private string loadedPreviewSceneName = "";
    /// <summary>
    /// Negative until a live preview has been stopped, so the first showing starts without a jump.
    /// </summary>
    private float lastAnimationTimeForStaticImage = -1;

    public EvolutionState EvolutionState { get; private set; }

    /// <summary>
    /// Null as long as the stage's scene is not loaded.
    /// </summary>
    private PreviewSceneController? Controller => PreviewSceneController.SceneControllers.GetValueOrDefault(EvolutionState);

    private bool IsLive => previewImage.Texture == renderTexture;

    public static string StaticTexturePath(string sceneName) => $"{STATIC_TEXTURE_PRE_PATH}{sceneName}PreviewTexture";

    public virtual void CreatePreviewImage(EvolutionState state, bool isNeedPreviewImage, bool isLocked, bool isSecondBranch)
    {
        EvolutionState = state;
        if (isNeedPreviewImage)
        {
            string sceneName = EvolutionStateManager.Instance.GetPreviewSceneNameForState(state, isSecondBranch);
            previewImage.Texture = Resources.Load<Texture>(StaticTexturePath(sceneName));
        }

        previewImage.Color = isLocked ? lockedStateImageColor : Color.White;
        lockedObjects.ForEach(part => part.SetActive(isLocked));
        unlockedObjects.ForEach(part => part.SetActive(!isLocked));
    }

    public void ShowPreview()
    {
        loadedPreviewSceneName = EvolutionStateManager.Instance.LoadPreviewScene(EvolutionState, isAsync: true);
        // Registering after the request is in time, since an asynchronous scene arrives with the
        // next frame.
        PreviewSceneController.AddOnLoadedCallback(EvolutionState, GoLive);
    }

    public void StopShowPreview()
    {
        // A tile stopped before it went live keeps its picture and time and only gives up the
        // scene.
        if (IsLive)
        {
            // Read before the scene is released; if its controller is already gone, the earlier
            // time stays.
            lastAnimationTimeForStaticImage = (float)(Controller?.GetPlayableDirectorTime() ?? lastAnimationTimeForStaticImage);
            staticPreviewTexture ??= new RenderTexture(renderTexture.Size);
            // The frame is copied because the shared live texture would not stay as it is.
            staticPreviewTexture.CopyFrom(renderTexture);
            previewImage.Texture = staticPreviewTexture;
        }

        ReleaseScene();
    }

    public void PlayOpenStateEffect() => showPreviewImageEffect.CreateAndPlayEffectNonLooping();

    protected override void Destroyed()
    {
        // Also drops the waiting callback, which would otherwise call a destroyed tile.
        ReleaseScene();
        showPreviewImageEffect.Release();
        staticPreviewTexture?.Destroy();
    }

    private void GoLive()
    {
        previewImage.Texture = renderTexture;
        // Stopped at 2.5 seconds, the scene goes on from 2.5; at 0 or -1 it is left at its own
        // start.
        if (lastAnimationTimeForStaticImage > 0)
        {
            Controller?.SetPlayableDirectorToTime(lastAnimationTimeForStaticImage);
        }
    }

    /// <summary>The tile forgets the scene, so that it neither goes live with nor unloads one that somebody else loads later.</summary>
    private void ReleaseScene()
    {
        PreviewSceneController.RemoveOnLoadedCallback(EvolutionState, GoLive);
        PreviewSceneManager.UnloadPreviewScene(loadedPreviewSceneName);
        loadedPreviewSceneName = "";
    }
}
