/*
 * Builds the transition that covers the screen: a huge bubble with an emblem on top, driven by one
 * scale animation apiece. The Transition component receives both animations and blocks touches.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>A bubble that swells from the middle until it fills the screen, with a strand of DNA in it, and shrinks away again.</summary>
internal static class ScreenTransition
{
    // Wider than the diagonal of a screen of any shape.
    private const float DIAMETER = 4000;
    /// <summary>
    /// The bubble is painted 800 across and shown at 4000, so painted widths appear five times
    /// larger.
    /// </summary>
    private const float PAINTED_RADIUS = 400;

    /// <summary>
    /// Painted from the largest disc to the smallest, so the earlier ones remain as rims 10 and 20
    /// wide. Another order would cover them.
    /// </summary>
    private static readonly Sprite Bubble = Easel.Centred(nameof(Bubble), 2 * PAINTED_RADIUS, 2 * PAINTED_RADIUS, canvas =>
    {
        canvas.Fill(Shapes.Disc(0, 0, PAINTED_RADIUS - 2), Palette.White);
        canvas.Fill(Shapes.Disc(0, 0, PAINTED_RADIUS - 12), Palette.Blue.Light);
        canvas.Gradient(Shapes.Disc(0, 0, PAINTED_RADIUS - 32), Palette.Blue.Base, Palette.Violet.Lip);
    });

    /// <summary>
    /// On the way in, both animations end at 0.45 seconds. On the way out, the emblem is gone at
    /// 0.45 and the bubble at 0.55, so the emblem is never left without its background.
    /// </summary>
    public static SceneObject Build() =>
        Group(
            nameof(Transition),
            Picture(Bubble, DIAMETER).With(new ScaleAnimation
            {
                setInBegin = true,
                showUiAnimationInfo = new AnimationInfo { duration = 0.45f, curve = Curve.EaseIn },
                hideUiAnimationInfo = new AnimationInfo { delay = 0.15f, duration = 0.4f, curve = Curve.EaseOut },
            }.As(out var swelling)),
            Picture(Icons.Dna, 320).With(new ScaleAnimation
            {
                setInBegin = true,
                showUiAnimationInfo = new AnimationInfo { delay = 0.15f, duration = 0.3f, curve = Curve.Overshoot },
                hideUiAnimationInfo = new AnimationInfo { delay = 0.15f, duration = 0.3f, curve = Curve.Anticipate },
            }.As(out var emblem)))
        .With(new Transition { animations = [swelling, emblem], isNeedDisableTouches = true });
}
