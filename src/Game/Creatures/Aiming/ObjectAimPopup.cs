/*
 * Fills a popup with an aim's sprite and text, plays its animations in, and on OK raises OnClose
 * and plays them out. The scene object is destroyed only from the callback of the hide animations.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Creatures.Aiming;

/// <summary>Names a level's aim at its start, and stays until the player has pressed OK.</summary>
public sealed class ObjectAimPopup : Component
{
    [Names(NameKind.TextKey)]
    private const string GO_TO_TEXT_KEY = "go_to";

    internal Text aimText = null!;
    internal Image aimImage = null!;
    internal Image shadowImage = null!;
    internal Button okButton = null!;
    internal List<BaseAnimation> showHideAnimations = [];

    public static event Action? OnClose;

    public void SetUp(Sprite? sprite, bool isOneAim, bool isNeedOverrideText, string? overridenTextKey)
    {
        aimImage.Sprite = sprite;
        aimImage.SetNativeSize();
        if (isOneAim)
        {
            aimText.Value = BrondelController.GetLocalizedString(GO_TO_TEXT_KEY);
            shadowImage.IsEnabled = false;
        }

        // Runs after the single-aim text so that the override wins. A null key leaves the text as
        // it was.
        if (isNeedOverrideText && overridenTextKey is not null)
        {
            aimText.Value = BrondelController.GetLocalizedString(overridenTextKey);
        }
    }

    public void Show()
    {
        okButton.IsInteractable = true;
        showHideAnimations.Show();
    }

    public void HideAndDestroy() => showHideAnimations.Hide(isImmediately: false, () => SceneObject.Destroy());

    protected override void Created() => okButton.OnClick += OkButton_OnClick;

    protected override void Destroyed()
    {
        okButton.OnClick -= OkButton_OnClick;
        // Animations still running must not go on with a destroyed popup.
        Tweens.Kill(showHideAnimations);
    }

    private void OkButton_OnClick()
    {
        // Switched off first, so a second press during the hide animation cannot raise OnClose
        // again.
        okButton.IsInteractable = false;
        OnClose?.Invoke();
        HideAndDestroy();
    }
}
