namespace FinToFur.Game.Ui.Buttons;

/// <summary>Sinks what is written on a button while it is held down, and dims it while the button is locked.</summary>
public sealed class ButtonFace : Component
{
    internal CustomButton owner = null!;
    internal CanvasGroup face = null!;
    internal Sprite pressedSprite = null!;
    internal float sink;
    internal float lockedAlpha;

    private bool LooksLocked => owner.buttonImage.Sprite == owner.lockedSprite;

    protected override void Created() => owner.Button.OnPressedChanged += Button_OnPressedChanged;

    protected override void AfterUpdate() => face.Alpha = LooksLocked ? lockedAlpha : 1;

    private void Button_OnPressedChanged(bool isPressed)
    {
        face.Transform.LocalPosition += Vector3.UnitY * (isPressed ? -sink : sink);
        if (!LooksLocked)
        {
            owner.buttonImage.Sprite = isPressed ? pressedSprite : owner.normalSprite;
        }
    }
}
