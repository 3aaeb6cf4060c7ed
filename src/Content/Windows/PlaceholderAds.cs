/*
 * Makes three templates of PlaceholderAdView, each on a canvas with its own sorting order. The
 * video and the interstitial both come from AdCard and differ only in name, tone and wording, so a
 * change there alters both; Film draws the picture that they share. The banner is built in place
 * and has no controls.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>What stands where a publisher's ads would, plainly marked. A card pauses the game, so nothing on it tweens.</summary>
internal static class PlaceholderAds
{
    private const float BANNER_HEIGHT = 140;

    public static readonly Template<PlaceholderAdView> Video =
        new(() => AdCard("VideoCard", Palette.Gold, "Reward video", "Watch to the end to get your reward"));

    public static readonly Template<PlaceholderAdView> Interstitial =
        new(() => AdCard("InterstitialCard", Palette.Blue, "A short break", "The game goes on in a moment"));

    /// <summary>
    /// The width of 0 is only a filler, since FullWidth stretches the strip; the height is what
    /// Sized fixes here. The view gets no countdown, progress or close button, so code that handles
    /// views has to allow for a banner without them.
    /// </summary>
    public static readonly Template<PlaceholderAdView> Banner = new(() => ScreenCanvas(
        "Banner",
        SortingOrders.BANNER,
        Cover(Palette.Night).Sized(0, BANNER_HEIGHT).Docked(Alignment.Bottom, margin: 0).FullWidth().Holding(
            Row(Measures.GAP, Picture(Icons.Video, 96), Label("Placeholder banner", TypeSize.BODY))))
        .With(new PlaceholderAdView())
        .WithTextKeys());

    private static SceneObject AdCard(string name, Tone tone, string title, string promise)
    {
        // The countdown starts at CARD_SECONDS, so the card reads correctly before anything
        // updates it. The close button is docked to the canvas's corner, not to the panel, and
        // comes after it, so it lies on top.
        var card = ScreenCanvas(
            name,
            SortingOrders.AD_CARD,
            Scrim(),
            Panel(
                1020,
                Column(
                    44,
                    Film(),
                    Gauges.ProgressBar(700, 60, tone, out var progress).Holding(
                        Picture(Ornaments.Knob(52, tone)).Pinned(Alignment.Left, 20).Holding(
                            Readout($"{PlaceholderAdPlayer.CARD_SECONDS}", TypeSize.TITLE).At(0, 5).Its(out Text countdown))),
                    Label(promise, TypeSize.BODY).OnPaper().Boxed(600, lines: 2)).At(0, -36),
                Ribbon(800, Palette.Violet, Label(title, TypeSize.TITLE))),
            Buttons.IconButton(Icons.Close, Palette.Red).Docked(Alignment.TopRight).Its(out Button close));

        // ScreenCanvas makes the canvas itself, so it is fetched back from the finished card to
        // set its flag. The banner leaves that flag alone.
        card.Its(out UiCanvas canvas);
        canvas.IsAlwaysInteractive = true;
        return card.With(new PlaceholderAdView { Countdown = countdown, Progress = progress, CloseButton = close }).WithTextKeys();
    }

    /// <summary>
    /// The layers are drawn in the order listed, from the water up to the animals. The scale of −1
    /// in x mirrors the turtle, at the right, so that it faces the other way.
    /// </summary>
    private static SceneObject Film() => Showcase(
        Measures.WELL_WIDTH,
        540,
        Palette.Blue.Base,
        SeaScenery.Water(),
        Picture(Ornaments.Rays).Scaled(1.2f).Tinted(Palette.White.WithAlpha(0.4f)),
        Picture(Icons.Video, 300).At(0, 20),
        Picture(Icons.Fish, 170).At(-265, -150).Tilted(14),
        Picture(Icons.Turtle, 190).At(262, -150).Scaled(new Vector3(-1, 1, 1)));
}
