/*
 * Builds the window that offers the next stage: a backdrop, a poster with the names of the
 * completed and the next stage, and a group of buttons. The texts for names, price and bonus are
 * caught as the tree is built and passed to EvolveWindow, which also receives each button. Its
 * animations are the backdrop, the poster and then those that FadingAsOne gives for the choices.
 * The buttons overlap by design of their places, so which of them are visible together matters to
 * the layout.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Windows.StagePoster;

namespace FinToFur.Content.Windows;

/// <summary>The next stage, alive in a frame, over the choices. The three main buttons share a place, and one of them shows.</summary>
internal static class EvolveLayout
{
    /// <summary>
    /// The row holds either a pair or one button. The bonus button spans -390 to -60 and "Keep
    /// playing" -30 to 390, a centred pair with 30 between them. "Later" spans -210 to 210 and
    /// would cover parts of both, so it can't be shown along with them.
    /// </summary>
    private const float SECONDARY_Y = PRIMARY_Y - 190;

    /// <summary>Suits the button both green and locked.</summary>
    private static readonly Tone Price = Palette.Slate with { Lip = Palette.Night };

    /// <summary>
    /// The bonus text serves twice: EvolveWindow gets it as the count to write and its transform as
    /// dnkStartFlyByAdsTransform, so moving the label moves that point too. The evolve, bonus and
    /// "Keep playing" buttons keep their locked sprite, since they don't pass through NeverGrey.
    /// </summary>
    public static readonly Template<EvolveWindow> Template = new(() => Sheet(
            nameof(EvolveWindow),
            Backdrop(Palette.Violet).Its(out BaseAnimation backdrop),
            Poster(
                Palette.Violet,
                title: Readout("", TypeSize.TITLE).Its(out Text completed),
                remark: Row(0, Picture(Ornaments.Tick(30)), PaperLabel("Completed!", TypeSize.LARGE)),
                caption: Readout("", TypeSize.LARGE).Its(out Text next), dropsIn: true).Its(out BaseAnimation poster),
            Group(
                "Choices",
                Main(Palette.Green, Evolve(), PriceTag(250, Price, Icons.Dna, "0").Its(out Text price))
                    .Its(out CustomButton evolve),
                Main(Palette.Green, Label("Play", TypeSize.HERO)).NeverGrey().Its(out CustomButton play),
                Main(Palette.Gold, VideoSign.Of(EvolveWindow.EVOLVE_PLACEMENT, 110), Evolve())
                    .NeverGrey().Its(out CustomButton playForVideo),
                Secondary(
                    330,
                    Palette.Gold,
                    VideoSign.Of(AdsButtonType.AddDnaEvolveWindow, 84),
                    Amount(Icons.Dna, "+0", TypeSize.LARGE).Its(out Text bonus))
                    .At(-225, SECONDARY_Y).Popping(0.35f).Its(out CustomButton addDna),
                Secondary(420, Palette.Blue, Label("Keep playing", TypeSize.BODY).Boxed(370))
                    .At(180, SECONDARY_Y).Popping(0.4f).Its(out CustomButton keepPlaying),
                Secondary(420, Palette.Blue, Label("Later", TypeSize.LARGE))
                    .At(0, SECONDARY_Y).Popping(0.35f).NeverGrey().Its(out CustomButton later)).FadingAsOne(out var choices))
        .With(new EvolveWindow
        {
            windowType = WindowType.EvolveScreen,
            animations = [backdrop, poster, .. choices],
            completedStageText = completed,
            nextStageText = next,
            neededDnkCountText = price,
            dnkByAdsCountText = bonus,
            dnkStartFlyByAdsTransform = bonus.Transform,
            addDnkCountButton = addDna,
            evolveButton = evolve,
            continuePlayButton = keepPlaying,
            laterButton = later,
            playButton = play,
            playForRewardButton = playForVideo,
        })
        .WithTextKeys());

    /// <summary>
    /// Called once for each of the two buttons that say this, so that each has a label object of
    /// its own. The box of 380 bounds the wording beside a price tag or a video sign.
    /// </summary>
    private static SceneObject Evolve() => Label("Evolve", TypeSize.HERO).Boxed(380);

    /// <summary>For a button that is locked only while its window leaves.</summary>
    private static SceneObject NeverGrey(this SceneObject button)
    {
        // Needs a CustomButton on the object itself: the exclamation mark only quiets the
        // compiler, and an object without one throws here. The same object is returned, so the
        // chain can go on to Its.
        button.Get<CustomButton>()!.lockedSprite = null;
        return button;
    }
}
