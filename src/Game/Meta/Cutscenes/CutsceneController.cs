using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Ui.Fades;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Cutscenes;

/// <summary>
/// Leads from one stage to the next: by a cutscene where there is one, otherwise behind the screen transition. It is the one
/// object that outlives the changes of scene.
/// </summary>
public sealed class CutsceneController : Singleton<CutsceneController>
{
    internal FadeInWindow fadeInCanvasPrefab = null!;

    private string futureCutsceneName = "";
    private bool isCutsceneShowing;

    public bool TryShowCutscene(string? cutSceneName)
    {
        if (!string.IsNullOrEmpty(cutSceneName) && AbTestController.IsNeedShowCutscenesBetweenCompletedStates)
        {
            OpenSceneAfterFade(cutSceneName);
            return true;
        }

        WindowManager.Instance.PlayTransition(() => LevelManager.Instance.DestroyAndCreateLevel());
        return false;
    }

    /// <summary>Fades out, and loads a scene in place of all that are open. While it fades, other requests are ignored.</summary>
    public void OpenSceneAfterFade(string name)
    {
        if (isCutsceneShowing)
        {
            return;
        }

        futureCutsceneName = name;
        isCutsceneShowing = true;
        FadeOutWindow.OnTransitionComplete += FadeOutWindow_OnTransitionComplete;

        var windows = WindowManager.Instance;
        windows.Hide(WindowType.GameScreen);
        windows.Hide(WindowType.BonusScreen);
        windows.ShowWindow(WindowType.FadeOutScreen);
    }

    protected override void Created()
    {
        if (Instance == this)
        {
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    protected override void Destroyed() => FadeOutWindow.OnTransitionComplete -= FadeOutWindow_OnTransitionComplete;

    private void FadeOutWindow_OnTransitionComplete() => StartRoutine(ChangeScene());

    private IEnumerable<Wait> ChangeScene()
    {
        FadeOutWindow.OnTransitionComplete -= FadeOutWindow_OnTransitionComplete;
        fadeInCanvasPrefab.Instantiate(Transform);
        var loading = SceneLoader.Load(futureCutsceneName);
        isCutsceneShowing = false;
        yield return Wait.Until(() => loading.IsDone);

        // What is switched off now would otherwise be meshed in plain view, in the frame in which it first appears.
        Meshes.Prepare(SceneLoader.FindAll<MeshRenderer>(includeInactive: true));
    }
}
