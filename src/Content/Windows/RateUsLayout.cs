/*
 * Builds the rating window: a scrim, a panel with a row of stars, and the buttons to rate and to
 * put it off. The stars are made first, because the panel shows them and the UsualRateUsWindow
 * component needs the button and the animation of each. The remaining parts are caught while the
 * sheet is built and then passed to the component.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Ratings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The one question that the game asks: five stars to choose from, and a way out.</summary>
internal static class RateUsLayout
{
    private const int STARS = 5;
    /// <summary>
    /// Five stars with gaps of 4 make a row of 5 · 140 + 4 · 4 = 716, which has to fit the well; a
    /// larger star or another one widens it.
    /// </summary>
    private const float STAR_SIZE = 140;

    public static readonly Template<UsualRateUsWindow> Template = new(Build);

    private static SceneObject Build()
    {
        // ToList is essential: the stars are read three times, for the row, the buttons and the
        // animations. A bare Select would build new stars on each pass, and the window would hold
        // buttons that are not on the panel.
        var stars = Enumerable.Range(0, STARS).Select(_ => Star()).ToList();
        // The rate button's animation is left out of the animations list and passed only as
        // rateButtonAnimation, so it does not appear along with the rest; the later button's is in
        // both places. The two star arrays come from the same list, so an index means the same
        // star in each.
        return Sheet(
                nameof(RateUsWindow),
                Scrim().Fading().Its(out BaseAnimation dimming),
                Panel(
                    820,
                    Sunburst(480, Palette.Gold.Base.WithAlpha(0.7f)).At(0, 150),
                    Picture(Icons.Fish, 270).At(0, 160).Floating(0, 10, 2),
                    Picture(Icons.Heart, 84).At(190, 230).Tilted(-14).Breathing(0.7f),
                    Ribbon(640, Palette.Violet, Label("Having fun?", TypeSize.TITLE)),
                    PaperLabel("Tap a star to rate the game", TypeSize.BODY).Boxed(Measures.WELL_WIDTH).At(0, -50),
                    Well(200, Row(4, stars)).At(0, -220)).At(0, 170).Popping().As(out var panel),
                Primary(Palette.Green, Label("Rate", TypeSize.HERO)).At(0, -390).Popping().Breathing().As(out var rate),
                Secondary(460, Palette.Blue, Label("Later", TypeSize.LARGE)).At(0, -580).Popping(0.3f).As(out var later))
            .With(new UsualRateUsWindow
            {
                windowType = WindowType.RateUs,
                animations = [dimming, panel.Get<BaseAnimation>()!, later.Get<BaseAnimation>()!],
                laterButton = later.Get<Button>()!,
                laterButtonAnimation = later.Get<BaseAnimation>()!,
                rateButton = rate.Get<Button>()!,
                rateButtonAnimation = rate.Get<BaseAnimation>()!,
                starsButton = [.. stars.Select(star => star.Get<Button>()!)],
                starsButtonAnimation = [.. stars.Select(star => star.GetInChildren<BaseAnimation>(includeInactive: true)!)],
                delayBetweenStar = 0.06f,
            })
            .WithTextKeys();
    }

    /// <summary>
    /// The dark star is 10 smaller, so the bright one hides it completely when shown. Only the
    /// bright one pops, which makes it the animation that Build finds among the children. The hit
    /// area lets the full square of 140 take the tap.
    /// </summary>
    private static SceneObject Star() => Group(
            nameof(Star),
            Picture(Icons.Star, STAR_SIZE - 10).Tinted(Palette.Ink.WithAlpha(0.35f)),
            Picture(Icons.Star, STAR_SIZE).Popping())
        .Sized(STAR_SIZE, STAR_SIZE)
        .With(new HitArea().As(out var hitArea), new Button { TargetGraphic = hitArea });
}
