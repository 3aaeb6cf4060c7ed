/*
 * Decides what comes after a won level in branch mode. EndBranchesLogicLevel either rebuilds for
 * an unfinished stage, opens the branches window when the branch is done, or heads for the next
 * stage through EnterNextStage, which may put an evolve window before the cutscene. Both outcomes
 * of a finished stage end in PayForStage.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Branches;
using FinToFur.Game.Meta.Cutscenes;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Core.Flow;

/// <summary>What follows a won level when the stages are played in branches.</summary>
internal static class BranchRoute
{
    public static void EndBranchesLogicLevel(GameManager game)
    {
        var windows = WindowManager.Instance;
        var sequence = UsualLevelInfoByType.Instance!;
        if (!sequence.IsCurrentEvolutionInBranchCompleted())
        {
            // An unfinished stage costs nothing, so this path returns before the payment.
            windows.Hide(WindowType.WinScreen, Rebuild.AtOnce);
            return;
        }

        if (sequence.IsBranchCompleted())
        {
            windows.ShowWindow(
                WindowType.BranchesScreen,
                new BranchesWindowInfo { isNeedShowCurrentStateAnimation = true, onHided = _ => Rebuild.BehindTransition() });
        }
        else
        {
            // The name is looked up before the windows are hidden and handed to the callback, so
            // the later step does not depend on progress read at that time.
            var cutscene = EvolutionStateManager.Instance.GetEvoluteCutsceneName(
                UsualLevelInfoByType.GetNextStateOnBranchedLogic(), LevelManager.Instance.CurrentLastGameEvolutionState);
            windows.Hide(WindowType.GameScreen, null);
            windows.Hide(WindowType.WinScreen, () => EnterNextStage(game, cutscene));
        }

        PayForStage();
    }

    private static void EnterNextStage(GameManager game, string cutscene)
    {
        var isForAd = AbTestController.IsEvolutionForAd;
        // An evolution for an ad opens the window even if a cutscene exists. Otherwise the window
        // only stands in for a missing cutscene, and then offers nothing but to continue.
        if (isForAd || (string.IsNullOrEmpty(cutscene) && AbTestController.IsNeedShowPreviewOnStagesWithoutCutscene))
        {
            game.ShowBranchEvolveWindow(
                isLaterEvolveWindow: isForAd,
                isNeedUnloadSceneAfterCloseWindow: true,
                closeCallback: PlayCutscene,
                isNeedHidePlayer: false,
                isNeedShowAfterHideMenuWindow: false,
                isNeedOnlyContinue: !isForAd,
                continueForAd: isForAd);
        }
        else
        {
            PlayCutscene();
        }

        void PlayCutscene() => CutsceneController.Instance.TryShowCutscene(cutscene);
    }

    private static void PayForStage()
    {
        var price = AbTestController.IsDnkLogicActive
            ? EvolutionStateManager.Instance.GetDnkCountForEvolutionState(ProgressManager.EvolutionStateInBranch)
            : 0;
        // The count stops at zero: 3 held against a price of 5 leaves 0, not -2.
        ProgressManager.DnkCount = Math.Max(ProgressManager.DnkCount - price, 0);
    }
}
