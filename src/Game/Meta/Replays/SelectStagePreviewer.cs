/*
 * Extends the preview image with a button, a selection state and a mark for the next stage. The
 * owner calls CreatePreviewImage first, which decides whether the tile can be pressed, then Show
 * for the entrance. A press only raises OnButtonClicked; the owner answers with SetSelected, which
 * switches the preview, scale, outline and stars together.
 */
using System.Globalization;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Meta.Replays;

/// <summary>A stage's tile that can be chosen for a replay. The chosen one grows and comes alive.</summary>
public sealed class SelectStagePreviewer : PreviewStateImage
{
    internal BaseAnimation showHideAnimation = null!;
    internal AnimationInfo scaleSelectedAnimationInfo = new();
    internal float selectedScale = 1;
    internal Color nextLockedStateImageColor = Color.White;
    internal Text dnkCountText = null!;
    internal SceneObject nextStateGroup = null!;
    internal SceneObject starsEffect = null!;
    internal Button button = null!;
    internal Image outlineImage = null!;
    internal Sprite normalOutlineSprite = null!;
    internal Sprite selectedOutlineSprite = null!;

    /// <summary>
    /// Id of the scale tween alone, so that killing it leaves the entrance and the hide, which
    /// showHideAnimation runs, untouched.
    /// </summary>
    private readonly object showHideObjectId = new();

    public event Action<SelectStagePreviewer>? OnButtonClicked;

    public override void CreatePreviewImage(EvolutionState state, bool isNeedPreviewImage, bool isLocked, bool isSecondBranch)
    {
        base.CreatePreviewImage(state, isNeedPreviewImage, isLocked, isSecondBranch);
        button.IsEnabled = !isLocked;
    }

    /// <summary>Marks the tile as the stage that is to be bought next.</summary>
    public void SetDnkText(int dnkCount)
    {
        previewImage.Color = nextLockedStateImageColor;
        dnkCountText.Value = dnkCount.ToString(CultureInfo.InvariantCulture);
        nextStateGroup.SetActive(true);
    }

    public void Show(Action? callback = null) => showHideAnimation.Show(callback);

    public void Hide(Action? callback = null) => showHideAnimation.Hide(isImmediately: false, callback);

    public void SetSelected(bool isSelected, bool isWithPreviewScene)
    {
        // Without isWithPreviewScene the live preview stays as it is in both directions, and only
        // the scale, outline and stars change.
        if (isWithPreviewScene && isSelected)
        {
            ShowPreview();
        }
        else if (isWithPreviewScene)
        {
            StopShowPreview();
        }

        // The choice can change mid-tween; killing the old tween keeps two from pulling the scale
        // towards selectedScale and 1 at once.
        Tweens.Kill(showHideObjectId);
        var timing = scaleSelectedAnimationInfo;
        timing.Setup(Transform.TweenScale(isSelected ? selectedScale : 1, timing.duration), showHideObjectId);
        outlineImage.Sprite = isSelected ? selectedOutlineSprite : normalOutlineSprite;
        starsEffect.SetActive(isSelected);
    }

    protected override void Created()
    {
        button.OnClick += () => OnButtonClicked?.Invoke(this);
        starsEffect.SetActive(false);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        Tweens.Kill(showHideObjectId);
    }
}
