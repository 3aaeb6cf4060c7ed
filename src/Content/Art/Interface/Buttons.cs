using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Settings;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Measures;

namespace FinToFur.Content.Art.Interface;

/// <summary>Buttons. Each has a <see cref="CustomButton"/> on its root, and lines its contents up in a row.</summary>
internal static class Buttons
{
    private const float PRESSED_SCALE = 0.97f;
    private const float PRICE_TAG_HEIGHT = 122;

    /// <summary>The one button of a window that the player is meant to press, and feels pressing where there is a motor.</summary>
    public static SceneObject Primary(Tone tone, params IEnumerable<SceneObject?> contents) =>
        Raised(nameof(Primary), PRIMARY_WIDTH, PRIMARY_HEIGHT, tone, Row(GAP, contents))
            .With(new HapticButton { hapticType = HapticType.LightImpact });

    public static SceneObject Secondary(float width, Tone tone, params IEnumerable<SceneObject?> contents) =>
        Raised(nameof(Secondary), width, SECONDARY_HEIGHT, tone, Row(GAP / 2, contents));

    public static SceneObject IconButton(Sprite icon, Tone tone, float size = ICON_BUTTON) =>
        Raised(icon.Name, size, size + OUTLINE, tone, Picture(icon, size * 0.75f));

    /// <summary>Closes the panel on whose top right corner it sits.</summary>
    public static SceneObject CloseButton() => IconButton(Icons.Close, Palette.Red).Pinned(Alignment.TopRight, -26, -28);

    /// <summary>A cost or reward sunk into a primary button of that tone, so that its icon never sits on its own colour.</summary>
    public static SceneObject PriceTag(float width, Tone button, Sprite currency, string amount) =>
        Group(nameof(PriceTag), Skin(Skins.Well(button.Lip)), Labels.Amount(currency, amount, TypeSize.TITLE))
            .Sized(width, PRICE_TAG_HEIGHT);

    public static SceneObject Locked(this SceneObject button)
    {
        button.Its(out CustomButton custom);
        custom.isLockedOnStart = true;
        return button;
    }

    private static SceneObject Raised(string name, float width, float height, Tone tone, SceneObject contents)
    {
        var raised = Skins.Button(height, tone, ButtonLook.Raised);
        var locked = Skins.Button(height, Palette.Slate, ButtonLook.Locked);
        return new SceneObject(name, new RectTransform { SizeDelta = new Vector2(width, height) })
        {
            Skin(raised).Its(out Image body),
            Group("Face", contents).At(0, BUTTON_LIP / 2),
            new HitArea().As(out var hitArea),
            new Button { TargetGraphic = hitArea }.As(out var button),
            new PressedButtonAnimation
            {
                pressedDownScale = PRESSED_SCALE,
                pressedAnimationInfo = new AnimationInfo { duration = 0.05f, curve = Curve.EaseOut },
                unpressedAnimationInfo = new AnimationInfo { duration = 0.16f, curve = Curve.Overshoot },
            }.As(out var squash),
            new CustomButton
            {
                button = button,
                buttonImage = body,
                normalSprite = raised,
                lockedSprite = locked,
                pressedButtonAnimation = squash,
            },
        };
    }
}
