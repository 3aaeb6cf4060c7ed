/*
 * Builds one row for each branch, numbered from 1, and staggers their coming and going with
 * delayed tweens that carry the window as their id. Show fills existedBranches and scrolls to the
 * player's current branch; if its info asks for it and a further branch exists, it also hands the
 * last row a callback that opens that branch. Hide drops whatever is still pending, sends the rows
 * off in order and lets the last one close the window.
 */
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Branches;

/// <summary>Lists every branch of evolution, and opens the next one when the player has come to the end of theirs.</summary>
public sealed class BranchesWindow : BaseWindow
{
    internal UiBranch uiBranchPrefab = null!;
    internal Transform parentForBranch = null!;
    internal float delayBetweenShowBranches;
    internal float delayBetweenHideBranches;
    internal CustomButton playButton = null!;

    /// <summary>Its content hangs from the top edge.</summary>
    internal ScrollView scrollRect = null!;
    internal float yOffsetForShowCurrentUiBranch;
    internal AnimationInfo moveScrollInBranchAnimationIfo = new();
    internal float endScaleInBranchAnimation = 1;
    internal AnimationInfo scaleUpBranchesAnimationInfo = new();
    internal AnimationInfo scaleDownBranchesAnimationInfo = new();
    internal float delayForShowFirstState;
    internal int testIndexForShowAnimation;

    private readonly List<UiBranch> existedBranches = [];

    public IReadOnlyList<UiBranch> Rows => existedBranches;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        int count = UsualLevelInfoByType.BranchesCount;
        int current = ProgressManager.EvolutionBranchNumber;
        bool opensNext = screenInfo is BranchesWindowInfo { isNeedShowCurrentStateAnimation: true } && current < count;
        for (int number = 1; number <= count; number++)
        {
            var row = uiBranchPrefab.Instantiate(parentForBranch);
            row.CreateBranch(number, isForceUnlockFirstState: opensNext && number == current + 1);
            row.SetMainScrollRect(scrollRect);
            existedBranches.Add(row);

            // List indexes run one behind branch numbers, so index current is the next branch:
            // with current at 2, existedBranches[2] is row 3. The lookup waits until the callback
            // runs, when the list is full.
            Action? onShown = opensNext && number == count ? () => OpenBranch(existedBranches[current]) : null;
            Tweens.Delay(delayBetweenShowBranches * (number - 1), () => row.Show(onShown)).WithId(this);
        }

        // With current at 0 the index is -1, which yields null, and the list stays where it is.
        if (existedBranches.ElementAtOrDefault(current - 1) is { } currentRow)
        {
            ScrollTo(currentRow.rectTransform);
        }
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        // Without rows there is no last row to pass the closing on to, so the window closes
        // directly.
        if (existedBranches.Count == 0)
        {
            base.Hide(onComplete, isNeedDestroy);
            return;
        }

        // The rows leave first, and a second tap meanwhile would close the window twice.
        TouchManager.DisableInput(this);
        // Drops entrances that have not begun, which could otherwise show a row after it was told
        // to hide. It must come before the loop, whose delays carry the same id.
        Tweens.Kill(this);
        foreach (var (index, row) in existedBranches.Index())
        {
            Action? onHidden = row == existedBranches[^1] ? () => base.Hide(onComplete, isNeedDestroy) : null;
            Tweens.Delay(delayBetweenHideBranches * index, () => row.Hide(onHidden)).WithId(this);
        }
    }

    public void ShowTestAnimationWithIndex() => OpenBranch(existedBranches[testIndexForShowAnimation]);

    protected override void Created() => playButton.Button.OnClick += () => Hide();

    private void ScrollTo(RectTransform row)
    {
        var content = scrollRect.Content;
        Layout.Rebuild(content);
        float viewHeight = scrollRect.Viewport.Size.Y;
        // Puts the row's middle at the middle of the view, shifted by the offset. With offset 0, a
        // view 1000 high and a row 400 high at -1200, the middle lies at -1400 and y is 0 - 500 +
        // 1400 = 900.
        float y = yOffsetForShowCurrentUiBranch - viewHeight / 2 - (row.AnchoredPosition.Y - row.Size.Y / 2);

        // From beyond its ends the list would be seen springing back.
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(y, 0, MathF.Max(0, content.Size.Y - viewHeight)) };
    }

    private void OpenBranch(UiBranch row) => row.ShowNewBranchAnimation(
        moveScrollInBranchAnimationIfo,
        endScaleInBranchAnimation,
        scaleUpBranchesAnimationInfo,
        scaleDownBranchesAnimationInfo,
        delayForShowFirstState);
}
