/*
 * Builds a dark cover with an emblem of a plastered heart, stars and two wordings over it, and
 * gives both to a DeathWindow. The cover goes in as fadeAnimation and the emblem as the one entry
 * of animations, so each keeps a curve of its own. Their timing is tied through the shared
 * constants: the same wait before they show, and the same delay and duration when they hide.
 */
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
    private const float SECONDS_BEFORE_COVER = 0.3f;

    // The cover stays a moment after the reset behind it; the emblem goes as it lifts.
    private const float COVER_LINGERS = 0.35f;
    /// <summary>
    /// Cover and emblem both use this, so each is done 0.35 + 0.3 = 0.65 s into the hiding.
    /// Separate values would leave one on screen without the other.
    /// </summary>
    private const float COVER_LIFTS = 0.3f;

    public static readonly Template<DeathWindow> Template = new(Build);

    private static SceneObject Build()
    {
        // The Image has to come before the FadeAnimation among the arguments, since dark is caught
        // from the first and listed in the graphics of the second.
        var window = Sheet(
            nameof(DeathWindow),
            Sheet(
                "Blackout",
                Sheet("Dark").With(new Image { Color = Palette.Dusk }.As(out var dark), new FadeAnimation
                {
                    setInBegin = true,
                    graphics = [dark],
                    showUiAnimationInfo = new AnimationInfo { delay = SECONDS_BEFORE_COVER, duration = 0.35f, curve = Curve.EaseOut },
                    hideUiAnimationInfo = new AnimationInfo { delay = COVER_LINGERS, duration = COVER_LIFTS, curve = Curve.EaseIn },
                }.As(out var fade)),
                Group(
                    "Ouch",
                    Sunburst(1500, Palette.Violet.Base.WithAlpha(0.55f)).At(0, 190),
                    Sparkle(70, period: 0.8f).At(-380, 470),
                    Sparkle(90, period: 1.1f).At(370, 90),
                    Sparkle(56, period: 0.9f).At(-330, 30),
                    Picture(Icons.Heart, 420).At(0, 190).Swinging(8, 0.9f).Holding(Plaster(35), Plaster(-35)),
                    Picture(Icons.Star, 96).At(-230, 400).Spinning(160).Floating(30, 14, 0.9f),
                    Picture(Icons.Star, 72).At(0, 460).Spinning(-200).Floating(-30, 10, 0.9f),
                    Picture(Icons.Star, 88).At(230, 390).Spinning(130).Floating(20, -16, 0.9f),
                    Group("Title", Panels.Ribbon(560, Palette.Red, Label("Ouch!", TypeSize.HERO))).Sized(0, 0).At(0, -130),
                    Label("Try again", TypeSize.LARGE).At(0, -310).Tinted(Palette.Blue.Light))
                    .PoppingAtOnce(SECONDS_BEFORE_COVER).Its(out BaseAnimation ouch)))
            .With(new DeathWindow
            {
                windowType = WindowType.DeathScreen,
                animations = [ouch],
                fadeAnimation = fade,
                isNeedDisableTouchOnShow = false,
                isNeedDisableTouchOnHide = false,
            })
            .WithTextKeys();
        // PoppingAtOnce is given only the wait before showing, so the hiding is set afterwards on
        // the component it made. The window already holds that same component in animations, and
        // so gets this timing too.
        ouch.hideUiAnimationInfo = new AnimationInfo { delay = COVER_LINGERS, duration = COVER_LIFTS, curve = Curve.Anticipate };
        return window;
    }

    /// <summary>
    /// The heart holds two of these at the same point, tilted 35 and -35 degrees, so they form a
    /// cross and swing along with it.
    /// </summary>
    private static SceneObject Plaster(float degrees) =>
        Group(nameof(Plaster), Skin(Skins.Pill(52, Palette.Cream))).Sized(210, 52).At(40, 20).Tilted(degrees);
}
