using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Fades;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The two halves of a change of scene. Each has a canvas of its own, so that it covers the currency bars too.</summary>
internal static class FadeLayouts
{
    private const float FADE_SECONDS = 0.3f;

    /// <summary>Outlasts the slow frames in which the new scene is built and first drawn.</summary>
    private const float HOLD_SECONDS = 0.2f;

    public static readonly Template<FadeOutWindow> Out = new(() =>
        Sheet("FadeOut", Veil(from: 0, to: 1, delay: 0, blocksPresses: true).Its(out FadeAnimation fade))
            .With(new FadeOutWindow { windowType = WindowType.FadeOutScreen, fadeInAnimation = fade }));

    public static readonly Template<FadeInWindow> In = new(() =>
        Veil(from: 1, to: 0, HOLD_SECONDS, blocksPresses: false).Its(out FadeAnimation fade)
            .With(new FadeInWindow { isAutomatic = true, transitionAnimation = fade }));

    private static SceneObject Veil(float from, float to, float delay, bool blocksPresses) => ScreenCanvas(
        nameof(Veil),
        SortingOrders.FADE,
        Sheet("Cover").With(
            new Image { Color = Palette.Dusk.WithAlpha(from), IsRaycastTarget = blocksPresses },
            new FadeAnimation
            {
                endAlpha = to,
                showUiAnimationInfo = new AnimationInfo { delay = delay, duration = FADE_SECONDS, curve = Curve.EaseInOut },
            }));
}
