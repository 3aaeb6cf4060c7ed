/*
 * Shows the evolve window and turns its answer into the next step of the game. Show hooks the
 * follow-up onto the window's closing, while EvolveWindow_OnEvolveClosed, subscribed by
 * GameManager, chooses between moving on, unlocking the stage, rebuilding and resuming the level.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Core.Flow;

/// <summary>Opens the evolve window, and acts on the player's answer.</summary>
internal static class EvolveOffer
{
    private const float HIDE_PLAYER_DURATION = 0.3f;

    private static WindowManager Windows => WindowManager.Instance;

    public static void Show(EvolveWindowInfo info, Action? closeCallback, bool isNeedHidePlayer, bool isMenuNext, object tweenId)
    {
        // Added before the window is shown and with +=, so handlers already on the info stay. The
        // close callback runs ahead of the menu window.
        info.onHided += _ =>
        {
            closeCallback?.Invoke();
            if (isMenuNext)
            {
                Windows.ShowWindow(WindowType.MenuScreen, null);
            }
        };
        Windows.ShowWindow(WindowType.EvolveScreen, info);
        if (isNeedHidePlayer)
        {
            // The id lets the caller stop the shrinking; GameManager passes itself and kills its
            // tweens when destroyed.
            LevelManager.Instance.CurrentLevel.Player.Transform.TweenScale(Vector3.Zero, HIDE_PLAYER_DURATION).WithId(tweenId);
        }
    }

    public static void EvolveWindow_OnEvolveClosed(bool isNeedEvolve, bool isLaterButton)
    {
        if (AbTestController.IsBranchesAvailable)
        {
            // In branch mode the close callback given to Show carries the game on, so the answer
            // is ignored here.
            return;
        }

        var isLevelEnded = LevelManager.Instance.CurrentLevel.IsLevelEnded;
        // Read once before the unlock, so that the unlock and the rebuild get the same stage.
        var nextStage = ProgressManager.NearLockedLevelEvolutionState;
        if (isLaterButton && isLevelEnded)
        {
            Windows.Hide(WindowType.EvolveScreen, ListRoute.TransitToNextLevel);
        }
        else if (isNeedEvolve && EvolutionStateManager.Instance.TryUnlockEvolutionState(nextStage, isForce: false))
        {
            // With 8 as the near locked number, 7 becomes the last completed one.
            ProgressManager.LastCompletedGeneratorLevelNumber = ProgressManager.NearLockedGeneratorLevelNumber - 1;

            // A bonus level that a replayed level has earned would put the player back into the old body.
            BonusLevelController.Instance.IsBonusLevelAfterLevelEnd = false;
            Rebuild.AfterCutscene(nextStage, LevelManager.Instance.CurrentLastGameEvolutionState);
        }
        else if (isNeedEvolve || isLevelEnded)
        {
            // Reached when the unlock was refused, or when the level has ended and the player
            // chose neither to evolve nor to wait.
            Rebuild.WithoutSwap();
        }
        else
        {
            // The level is still running, so the player returns to it.
            Windows.Hide(WindowType.EvolveScreen, () => Windows.ShowWindow(WindowType.GameScreen, null));
        }
    }
}
