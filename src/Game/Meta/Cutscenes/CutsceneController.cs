using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Cutscenes;

/// <summary>Leads from one stage to the next: by a cutscene where there is one, otherwise behind the screen transition.</summary>
public sealed class CutsceneController : Singleton<CutsceneController>
{
    public bool TryShowCutscene(string? cutSceneName)
    {
        if (!string.IsNullOrEmpty(cutSceneName) && AbTestController.IsNeedShowCutscenesBetweenCompletedStates)
        {
            WindowManager.Instance.PlayTransition(() => SceneLoader.Load(cutSceneName));
            return true;
        }

        WindowManager.Instance.PlayTransition(() => LevelManager.Instance.DestroyAndCreateLevel(false, true, true, true));
        return false;
    }
}
