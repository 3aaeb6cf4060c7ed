/*
 * Shows the price of the next stage in one of two places, which the caller picks by calling
 * SetUpBlock or ShowBubble. Both take the stage from NextStage and its cost from Price, and both
 * stay silent once the current stage is the last.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Tells on the win window what the next stage costs: beside its picture, or in a bubble on the progress bar's icon.</summary>
public sealed class NextStageHint : Component
{
    internal RectTransform nextStateBlock = null!;
    internal Text dnkCountForNextStateText = null!;
    internal Image nextUnlockedStateImage = null!;
    internal BaseAnimation neededDnkCountBubbleShowHideAnimation = null!;
    internal RectTransform neededDnkCountBubbleRectTransform = null!;
    internal Text neededDnkCountForNextStageText = null!;
    internal Vector2 neededDnkCountBubbleOffset;

    /// <summary>
    /// With branches on, the next stage comes from the branched order; otherwise it is the near
    /// locked stage kept in the progress. It is worked out anew on each read.
    /// </summary>
    private static EvolutionState NextStage => AbTestController.IsBranchesAvailable
        ? UsualLevelInfoByType.GetNextStateOnBranchedLogic()
        : ProgressManager.NearLockedLevelEvolutionState;

    private static string Price =>
        EvolutionStateManager.Instance.GetDnkCountForEvolutionState(NextStage).ToString(CultureInfo.InvariantCulture);

    /// <summary>After the last stage there is nothing to tell, and neither this nor the bubble shows.</summary>
    public void SetUpBlock(bool isWanted)
    {
        bool isShown = isWanted && !UsualLevelInfoByType.IsCurrentEvolutionStateLast;
        // Also switches the block off when it is not wanted, so a block left active in the scene
        // does not stay visible.
        nextStateBlock.SceneObject.SetActive(isShown);
        if (isShown)
        {
            dnkCountForNextStateText.Value = Price;
            nextUnlockedStateImage.Sprite = EvolutionStateManager.Instance.GetUnlockStateWinWindowImage(NextStage);
            // Comes after the text and the picture, because the layout has to be measured with the
            // new contents.
            Layout.Rebuild(nextStateBlock);
        }
    }

    public void ShowBubble(Vector3 iconPosition)
    {
        if (!UsualLevelInfoByType.IsCurrentEvolutionStateLast)
        {
            neededDnkCountForNextStageText.Value = Price;
            // Set afresh before the offset is added, so that repeated calls do not push the bubble
            // further away each time.
            neededDnkCountBubbleRectTransform.Position = iconPosition;
            neededDnkCountBubbleRectTransform.AnchoredPosition += neededDnkCountBubbleOffset;
            neededDnkCountBubbleShowHideAnimation.Show();
        }
    }

    public void HideBubble() => neededDnkCountBubbleShowHideAnimation.Hide();
}
