using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Buttons;

/// <summary>A window's button that can be animated in and out, and locked while its action is not allowed.</summary>
public sealed class CustomButton : CanvasElement
{
    internal Button button = null!;
    internal Image buttonImage = null!;
    internal BaseAnimation? showHideAnimation;
    internal Sprite? normalSprite;
    internal Sprite? lockedSprite;
    internal PressedButtonAnimation? pressedButtonAnimation;
    internal bool isLockedOnStart;

    public Button Button => button;

    public BaseAnimation? ShowHideAnimation => showHideAnimation;

    /// <summary>A button without an animation is always shown.</summary>
    public bool IsShow => showHideAnimation?.IsShow ?? true;

    public void Lock()
    {
        buttonImage.Sprite = lockedSprite ?? buttonImage.Sprite;
        SetUsable(false);
    }

    public void Unlock()
    {
        buttonImage.Sprite = normalSprite ?? buttonImage.Sprite;
        SetUsable(true);
    }

    /// <summary>The button becomes usable when it has arrived, even if it still wears the locked sprite.</summary>
    public void Show(Action? callback = null)
    {
        if (showHideAnimation is { IsShow: false })
        {
            showHideAnimation.Show(() => FinishShow(callback));
        }
        else
        {
            FinishShow(callback);
        }
    }

    public void Hide(bool isImmediate = false, Action? callback = null)
    {
        SetUsable(false);
        if (showHideAnimation is { IsShow: true })
        {
            showHideAnimation.Hide(isImmediate, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>For recipes: takes the button's parts from its own object, once they have all been added.</summary>
    internal void FillFromObject()
    {
        button = Get<Button>()!;
        buttonImage = Get<Image>() ?? (Image)button.TargetGraphic;
        showHideAnimation = Get<BaseAnimation>();
        pressedButtonAnimation = Get<PressedButtonAnimation>();
        normalSprite = buttonImage.Sprite;
    }

    protected override void Created()
    {
        if (isLockedOnStart)
        {
            Lock();
        }
    }

    private void FinishShow(Action? callback)
    {
        callback?.Invoke();

        // The callback may have hidden the button again.
        SetUsable(IsShow);
    }

    private void SetUsable(bool isUsable)
    {
        pressedButtonAnimation?.IsAnimationLocked = !isUsable;
        button.TargetGraphic.IsRaycastTarget = isUsable;
        button.IsEnabled = isUsable;
    }
}
