/*
 * Builds a sideways row of stage tiles for one evolution branch and animates the moment when a new
 * branch begins. CreateBranch has to come first: it stores the branch number, fills the tile list
 * in stage order and scrolls to a starting tile, and the scrolling and zooming code then works
 * from that list. ShowNewBranchAnimation chains its steps through completion callbacks, from the
 * last tile to the first. Its tweens and the scroll delay are registered under this component, so
 * that a single kill stops them together.
 */
using System.Globalization;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Scrolls;

namespace FinToFur.Game.Meta.Branches;

/// <summary>One branch as a row of tiles that scrolls sideways: the stages reached so far, the locked ones, and the ending.</summary>
public sealed class UiBranch : Component
{
    [Names(NameKind.TextKey)]
    private const string FIRST_EVOLUTION_NUMBER_TEXT_KEY = "first_evolution";

    [Names(NameKind.TextKey)]
    private const string SECOND_EVOLUTION_NUMBER_TEXT_KEY = "second_evolution";

    [Names(NameKind.TextKey)]
    private const string THIRD_EVOLUTION_NUMBER_TEXT_KEY = "third_evolution";

    [Names(NameKind.TextKey)]
    private const string EVOLUTION_NUMBER_TEXT_POSTFIX_KEY = "evolution_postfix";

    /// <summary>
    /// Tiles get a true last argument for this branch alone; branches 1, 3 and later get false.
    /// </summary>
    private const int BRANCH_IN_REPLAY_LOOK = 2;
    private const float SECONDS_WITHOUT_SCROLLING = 0.6f;

    internal PreviewStateImage previewImagePrefab = null!;
    internal EndingStatePreviewImage lastInFirstPreviewImagePrefab = null!;
    internal EndingStatePreviewImage lastInSecondPreviewImagePrefab = null!;
    internal Transform parentForPreviewImages = null!;
    internal Text evolutionNumberText = null!;
    internal List<BaseAnimation> showHideAnimations = [];

    /// <summary>Its content is anchored and pivoted in the middle.</summary>
    internal ScrollView scrollRect = null!;
    internal SecondScrollRect secondScrollRect = null!;
    internal RectTransform rectTransform = null!;

    private readonly List<PreviewStateImage> images = [];
    private int branchNumber;

    public IReadOnlyList<PreviewStateImage> Tiles => images;

    private RectTransform Content => scrollRect.Content;

    private bool IsSecondBranch => branchNumber == BRANCH_IN_REPLAY_LOOK;

    public void CreateBranch(int branchNumber, bool isForceUnlockFirstState)
    {
        this.branchNumber = branchNumber;
        // From the fourth branch on, one shared text takes the number as its argument, so branch 5
        // needs no key of its own.
        string key = branchNumber switch
        {
            1 => FIRST_EVOLUTION_NUMBER_TEXT_KEY,
            2 => SECOND_EVOLUTION_NUMBER_TEXT_KEY,
            3 => THIRD_EVOLUTION_NUMBER_TEXT_KEY,
            _ => EVOLUTION_NUMBER_TEXT_POSTFIX_KEY,
        };
        evolutionNumberText.Value = BrondelController.GetLocalizedString(key, branchNumber.ToString(CultureInfo.InvariantCulture));

        var stages = UsualLevelInfoByType.GetBranch(branchNumber).states;
        // Stays -1 for a branch other than the player's; otherwise it is the position of the
        // player's stage in this row.
        int current = branchNumber == ProgressManager.EvolutionBranchNumber ? stages.IndexOf(ProgressManager.EvolutionStateInBranch) : -1;
        bool isAhead = branchNumber > ProgressManager.EvolutionBranchNumber;
        foreach (var (index, stage) in stages.Index())
        {
            // With the player in branch 2 at index 3, branch 1 is reached throughout because
            // current is -1, branch 2 is reached for indexes 0 to 3, and branch 3 is not reached
            // at all because it lies ahead.
            bool isReached = !isAhead && (current < 0 || index <= current);
            bool isUnlocked = isReached || (index == 0 && isForceUnlockFirstState);
            var tile = index == stages.Count - 1 ? CreateEnding(stage) : previewImagePrefab.Instantiate(parentForPreviewImages);
            tile.CreatePreviewImage(stage, isNeedPreviewImage: isUnlocked, isLocked: !isUnlocked, IsSecondBranch);
            // Tiles are appended in stage order, so an index into the stages is also an index into
            // this list as long as the row is built once.
            images.Add(tile);
        }

        // The layout must be settled before scrolling, since ScrollTo reads the tile's position
        // and the content's width.
        Layout.Rebuild(Content);
        // A branch without the player in it, finished or still ahead, starts at its ending. The
        // branch needs at least one stage, or there is no last tile to take.
        ScrollTo(current < 0 ? images[^1] : images[current]);
        scrollRect.IsHorizontal = false;
        // Runs under this component's id, so ShowNewBranchAnimation can cancel it before it turns
        // scrolling back on in the middle of the animation.
        Tweens.Delay(SECONDS_WITHOUT_SCROLLING, () => scrollRect.IsHorizontal = true).WithId(this);
    }

    public void Show(Action? callback) => showHideAnimations.Show(callback);

    public void Hide(Action? callback) => showHideAnimations.Hide(isImmediately: false, callback);

    public void SetMainScrollRect(ScrollView mainScrollRect) => secondScrollRect.OtherScrollRect = mainScrollRect;

    /// <summary>Swells about the ending, runs back along the row to its start, settles there and opens the first stage.</summary>
    public void ShowNewBranchAnimation(
        AnimationInfo moveAnimationInfo,
        float endScale,
        AnimationInfo scaleUpAnimationInfo,
        AnimationInfo scaleDownAnimationInfo,
        float delayForShowStatePreview)
    {
        // The unscaled size is read once, before the first zoom changes it; both zooms multiply
        // this value, so the scale does not compound.
        var size = rectTransform.SizeDelta;
        TouchManager.DisableInput(this);

        // The scroll view knows nothing of the scale, and would pull the row back between its usual ends.
        Tweens.Kill(this);
        scrollRect.IsHorizontal = false;
        Zoom(images[^1], 1, endScale, size, scaleUpAnimationInfo).WhenCompleted(RunToStart);

        // A positive X moves the content right and brings its left end into view. With content
        // 2000 wide, a viewport of 1000 and a scale of 1.2, the target is (2400 - 1000) / 2 = 700.
        void RunToStart() => moveAnimationInfo
            .Setup(Content.TweenAnchoredX(Reach(endScale), moveAnimationInfo.duration), this)
            .WhenCompleted(Settle);

        void Settle()
        {
            // This delay starts together with the zoom back, not after it, so the two durations
            // decide whether the stage opens before or after input returns.
            Tweens.Delay(delayForShowStatePreview, OpenFirstStage).WithId(this);
            Zoom(images[0], endScale, 1, size, scaleDownAnimationInfo).WhenCompleted(() =>
            {
                scrollRect.IsHorizontal = true;
                TouchManager.EnableInput(this);
            });
        }
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(showHideAnimations);
        // A row destroyed halfway through its animation would otherwise leave input disabled. The
        // check covers a shutdown in which the touch manager has gone first.
        if (TouchManager.IsInstanceExist)
        {
            TouchManager.EnableInput(this);
        }
    }

    private EndingStatePreviewImage CreateEnding(EvolutionState stage)
    {
        // Branch 1 has an ending template of its own; later branches share the other one.
        var template = branchNumber == 1 ? lastInFirstPreviewImagePrefab : lastInSecondPreviewImagePrefab;
        var tile = template.Instantiate(parentForPreviewImages);
        tile.SetBranchNumber(branchNumber, EvolutionStateManager.Instance.GetStateNameByState(stage));
        return tile;
    }

    /// <summary>How far the content can move to either side at a scale. A row that fits stays in the middle.</summary>
    private float Reach(float scale) => MathF.Max(0, Content.Size.X * scale - scrollRect.Viewport.Size.X) / 2;

    /// <summary>
    /// Negating the tile's offset from the middle centres it, and the clamp keeps the row's ends at
    /// the viewport's edges. With a reach of 500, a tile at 300 gives -300, while one at 800 stops
    /// at -500.
    /// </summary>
    private void ScrollTo(PreviewStateImage tile) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { X = Math.Clamp(-tile.Transform.LocalPosition.X, -Reach(1), Reach(1)) };

    /// <summary>Scales the content about one of its tiles, and the row's height with it.</summary>
    private ValueTween<float> Zoom(PreviewStateImage about, float from, float to, Vector2 usualSize, AnimationInfo timing)
    {
        // The tile's place in the content's parent, taken before scaling starts, so that the tile
        // stays still while the row grows around it. The from value must equal the content's scale
        // at this moment.
        var pivot = Content.LocalPosition + about.Transform.LocalPosition * from;
        return timing.Setup(Tweens.Between(from, to, timing.duration, Apply), this);

        void Apply(float scale)
        {
            Content.ScaleAround(pivot, new Vector3(scale));
            rectTransform.SizeDelta = usualSize with { Y = usualSize.Y * scale };
        }
    }

    private void OpenFirstStage()
    {
        var first = images[0];
        // Sets up the existing tile again, now unlocked, with the stage it already holds.
        first.CreatePreviewImage(first.EvolutionState, isNeedPreviewImage: true, isLocked: false, IsSecondBranch);
        first.PlayOpenStateEffect();
    }
}
