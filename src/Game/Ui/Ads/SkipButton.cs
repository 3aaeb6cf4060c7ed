/*
 * Slides between the resting x, which is the hidden place, and that x plus xOffset, the shown one.
 * Show and Hide both go through Slide, which replaces any slide still running under the button's
 * id. A press plays a rewarded video, and a full watch raises the static OnPress.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Ads;

/// <summary>A button that slides in sideways and offers to skip for a video. It can't be pressed while it slides.</summary>
public sealed class SkipButton : CanvasElement
{
    public const string PLACEMENT = "ad_rewarded_skip";

    internal Button button = null!;
    internal AnimationInfo showAnimationInfo = new();
    internal float xOffset;

    /// <summary>
    /// Taken once, by Created or the first Slide, whichever comes first. Reading it again mid-slide
    /// would shift both places: from 100 with an offset of -50, the button shows at 50 and hides at
    /// 100.
    /// </summary>
    private float? beginXPosition;
    private bool isHided;

    /// <summary>The video was watched to its end.</summary>
    public static event Action? OnPress;

    public bool IsHided => isHided;

    public void Show()
    {
        SceneObject.SetActive(true);
        isHided = false;
        Slide(xOffset);
    }

    public void Hide(bool isImmediately = false)
    {
        isHided = true;
        Slide(0);
        if (isImmediately)
        {
            // Finishes the slide just started, so the button is at its resting place without the
            // wait.
            Tweens.Complete(this);
        }
    }

    protected override void Created()
    {
        beginXPosition ??= RectTransform.AnchoredPosition.X;
        button.OnClick += Button_OnClick;
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private static void Button_OnClick() => BrondelController.ShowRewarded(PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            OnPress?.Invoke();
        }
    });

    private void Slide(float offset)
    {
        Tweens.Kill(this);
        beginXPosition ??= RectTransform.AnchoredPosition.X;
        button.IsEnabled = false;
        RectTransform.TweenAnchoredX(beginXPosition.Value + offset, showAnimationInfo.duration)
            .WithEase(showAnimationInfo.curve)
            .WithId(this)
            .WhenCompleted(() => button.IsEnabled = true);
    }
}
