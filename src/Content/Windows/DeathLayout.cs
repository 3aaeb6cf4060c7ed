using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>The short blackout after a death. It takes no input away, so a finger that stays down steers on.</summary>
internal static class DeathLayout
{
    // Long enough to see who did it.
    private const float SECONDS_BEFORE_COVER = 0.4f;

    public static readonly Template<DeathWindow> Template = new(() =>
        Sheet(
            nameof(DeathWindow),
            Sheet(
                "Blackout",
                Sheet("Dark").With(new Image { Color = Palette.Dusk }),
                Group(
                    "Ouch",
                    Picture(Icons.Heart, 340).At(0, 190).Swinging(8, 0.9f).Holding(Plaster(35), Plaster(-35)),
                    Picture(Icons.Star, 96).At(-190, 350).Spinning(160).Floating(30, 14, 0.9f),
                    Picture(Icons.Star, 72).At(0, 410).Spinning(-200).Floating(-30, 10, 0.9f),
                    Picture(Icons.Star, 88).At(190, 340).Spinning(130).Floating(20, -16, 0.9f),
                    Label("Ouch!", TypeSize.HERO).At(0, -50),
                    Label("Try again", TypeSize.LARGE).At(0, -160).Tinted(Palette.Blue.Light)).PoppingAtOnce(SECONDS_BEFORE_COVER))
            .With(new CanvasGroup().As(out var group), new GroupFadeAnimation
            {
                group = group,
                showUiAnimationInfo = new AnimationInfo { delay = SECONDS_BEFORE_COVER, duration = 0.35f, curve = Curve.EaseOut },
                hideUiAnimationInfo = new AnimationInfo { delay = 0.35f, duration = 0.3f, curve = Curve.EaseIn },
            }.As(out var fade)))
        .With(new DeathWindow
        {
            windowType = WindowType.DeathScreen,
            fadeAnimation = fade,
            isNeedDisableTouchOnShow = false,
            isNeedDisableTouchOnHide = false,
        })
        .WithTextKeys());

    private static SceneObject Plaster(float degrees) =>
        Group(nameof(Plaster), Skin(Skins.Pill(52, Palette.Cream))).Sized(170, 52).At(40, 20).Tilted(degrees);
}
