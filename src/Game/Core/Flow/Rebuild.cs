using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Meta.Cutscenes;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Core.Flow;

/// <summary>The ways in which one level gives way to the next.</summary>
internal static class Rebuild
{
    public static void AtOnce() => LevelManager.Instance.DestroyAndCreateLevel();

    public static void BehindTransition() => WindowManager.Instance.PlayTransition(AtOnce);

    /// <summary>In plain view, unless a bonus level has asked for the player to be moved.</summary>
    public static void InSameStage()
    {
        if (BonusLevelController.Instance.IsNeedResetPlayerPosition)
        {
            BehindTransition();
        }
        else
        {
            AtOnce();
        }
    }

    public static void WithoutSwap()
    {
        WindowManager.Instance.HideAllActiveWindows();
        WindowManager.Instance.PlayTransition(() => LevelManager.Instance.DestroyAndCreateLevel(isNeedShowEvolutionTransition: false));
    }

    /// <summary>Behind the transition when the two stages have no cutscene.</summary>
    public static void AfterCutscene(EvolutionState to, EvolutionState from) =>
        CutsceneController.Instance.TryShowCutscene(EvolutionStateManager.Instance.GetEvoluteCutsceneName(to, from));
}
