/*
 * Builds the window where a player picks a stage to play again, along with the card that stands
 * for one stage. Template lays out the title, a sideways scrolling shelf, a prompt and a play
 * button. It then hands the controls it collected through out variables to the window component.
 * The shelf is built empty: the window receives Tile as its prefab and the shelf as the parent for
 * the copies. BuildTile makes that card and wires its pictures, texts and button into a
 * SelectStagePreviewer.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;
using static FinToFur.Content.Windows.StagePoster;

namespace FinToFur.Content.Windows;

/// <summary>The stages as a shelf of cards. The last card in view is cut by the screen's edge, which invites a swipe.</summary>
internal static class ReplayChoiceLayout
{
    private const float CARD_WIDTH = 420;
    private const float CARD_HEIGHT = 480;
    /// <summary>
    /// Taken off both sides of the picture: 420 - 2 × 20 = 380 wide. The height loses 10 more, 480
    /// - 40 - 10 = 430, and the picture sits 5 higher, which leaves 20 above it and 30 below.
    /// </summary>
    private const float CARD_BORDER = 20;

    /// <summary>
    /// Static fields initialise in textual order, so this one is set before Template, whose builder
    /// reads it.
    /// </summary>
    private static readonly Template<SelectStagePreviewer> Tile = new(BuildTile);

    public static readonly Template<NeedReplayWithSelectWindow> Template = new(() => Sheet(
            nameof(NeedReplayWithSelectWindow),
            Backdrop(Palette.Blue).Its(out BaseAnimation backdrop),
            Group(
                "Title",
                Ribbon(800, Palette.Blue, Label("Play again", TypeSize.TITLE)),
                Label("Replay a stage to earn more DNA", TypeSize.BODY).Boxed(900).At(0, -160).Tinted(Palette.Gold.Light))
                .At(0, 600).Popping().Its(out BaseAnimation title),
            Group("Shelf", Shelf().As(out var shelf))
                .Sized(0, CARD_HEIGHT + 160).FullWidth().At(0, 10)
                .With(new ScrollView { Content = shelf.Rect(), IsHorizontal = true }.As(out var scroll)),
            Label("Select a stage", TypeSize.TITLE).At(0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out BaseAnimation prompt),
            Main(Palette.Green, Label("Play", TypeSize.HERO)).Its(out CustomButton play))
        .With(new NeedReplayWithSelectWindow
        {
            windowType = WindowType.NeedReplayWithSelectScreen,
            animations = [backdrop, title, prompt],
            selectStagePreviewerPrefab = Tile,
            selectStagePreviewerParent = shelf.Transform,
            delayForStartShowSelectStagePreviewer = 0.2f,
            delayBetweenShowSelectStagePreviewer = 0.07f,
            selectedStageScrollRect = scroll,
            playButton = play,
            selectStateLabelAnimation = prompt,
        })
        .WithTextKeys());

    /// <summary>
    /// The fitter lets the row grow with its cards, which gives the scroll view something to
    /// scroll. A chosen card at 1.1 is 462 wide and reaches 21 past either side, which the gap of
    /// 48 absorbs.
    /// </summary>
    private static SceneObject Shelf() =>
        Group(nameof(Shelf)).With(new LinearLayout { Spacing = 48, Padding = new Vector2(60, 0) }, new ContentFitter());

    // The entrance scales the card and the selection scales the root, so that neither undoes the other.
    private static SceneObject BuildTile()
    {
        // Made before the card, because the calls below write the controls they create straight
        // into its fields through out arguments.
        var tile = new SelectStagePreviewer
        {
            scaleSelectedAnimationInfo = new AnimationInfo { duration = 0.25f, curve = Curve.Overshoot },
            selectedScale = 1.1f,
            nextLockedStateImageColor = Color.Hex(0xA99FD8),
            normalOutlineSprite = Skins.Card(Palette.Cream),
            selectedOutlineSprite = Skins.Card(Palette.Gold),
        };
        // The DNA amount starts inactive and is handed over as a whole group, so it can be shown
        // without touching the picture under it.
        var card = Card(
            CARD_WIDTH,
            CARD_HEIGHT,
            Palette.Cream,
            StageTiles.Face(tile, CARD_WIDTH - 2 * CARD_BORDER, CARD_HEIGHT - 2 * CARD_BORDER - 10).At(0, 5),
            Card(230, 104, Palette.Violet, Amount(Icons.Dna, "0", TypeSize.LARGE).At(0, 4).Its(out tile.dnkCountText))
                .Pinned(Alignment.Bottom, 0, 14).Inactive().As(out tile.nextStateGroup),
            Group(
                "Stars",
                Sparkle(96).At(-190, 220),
                Sparkle(64, period: 1.1f).At(200, 150),
                Sparkle(80, period: 1.7f).At(170, -220),
                Sparkle(56, period: 0.9f).At(-205, -130)).As(out tile.starsEffect))
            .Its(out tile.outlineImage).Popping().Its(out tile.showHideAnimation);

        // Over the picture, which would take the press itself.
        card.Holding(Sheet("Touch").With(new HitArea().As(out var hitArea)));
        // The button and the previewer sit on the root, while the entrance animation stays on the
        // card inside it.
        return Group(nameof(Tile), card)
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .With(new Button { TargetGraphic = hitArea }.As(out tile.button), tile);
    }
}
