/*
 * Builds the window that lists the evolution branches, along with the prefabs that fill it.
 * BranchesWindow gets the Branch prefab and the rows to put it under; each UiBranch in turn gets
 * the stage and ending tiles and the chain to put them in. The list scrolls up and down while each
 * row scrolls sideways, with shades at its ends. Layouts and fitters size the rows and chains by
 * their content, so the number of branches or tiles is not fixed here.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Branches;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Scrolls;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The branches, one under another: each a chain of tiles that leads to a larger, starred ending.</summary>
internal static class BranchesLayout
{
    private const float ROW_HEIGHT = 390;
    private const float TILE = 230;
    /// <summary>
    /// Both the gap between tiles and the measure that centres the arrow in it.
    /// </summary>
    private const float LINK = 64;
    private const float FADE = 84;
    private const float ENDING_WIDTH = 300;
    private const float ENDING_HEIGHT = 304;
    private const float ENDING_BAND = 46;

    /// <summary>The plate's paper where the row lies, which the shades at its ends fade into.</summary>
    private static readonly Color Paper = Color.Hex(0xFFF6E1);

    private static readonly Template<PreviewStateImage> StageTile = new(BuildStageTile);
    private static readonly Template<EndingStatePreviewImage> EndingTile = new(BuildEndingTile);
    private static readonly Template<UiBranch> Branch = new(BuildBranch);

    /// <summary>
    /// WithTextKeys reaches only the window's own tree, here the ribbon and the Play button. Texts
    /// in the branch and tile prefabs lie outside it and get no key from this call.
    /// </summary>
    public static readonly Template<BranchesWindow> Template = new(() => Sheet(
            nameof(BranchesWindow),
            StagePoster.Backdrop(Palette.Violet).Its(out BaseAnimation backdrop),
            Group("List", Rows().As(out var rows))
                .Sized(1080, 1280).At(0, -40)
                .With(new RectMask(), new ScrollView { Content = rows.Rect(), IsVertical = true }.As(out var scroll)),
            Ribbon(700, Palette.Violet, Label("Evolution", TypeSize.TITLE)).Pinned(Alignment.Center, 0, 722)
                .Popping().Its(out BaseAnimation title),
            StagePoster.Main(Palette.Green, Label("Play", TypeSize.HERO)).At(0, -795).Its(out CustomButton play))
        .With(new BranchesWindow
        {
            windowType = WindowType.BranchesScreen,
            animations = [backdrop, title, play.ShowHideAnimation!],
            uiBranchPrefab = Branch,
            parentForBranch = rows.Transform,
            delayBetweenShowBranches = 0.1f,
            delayBetweenHideBranches = 0.05f,
            playButton = play,
            scrollRect = scroll,
            moveScrollInBranchAnimationIfo = new AnimationInfo { delay = 0.3f, duration = 0.9f, curve = Curve.EaseInOut },
            endScaleInBranchAnimation = 1.2f,
            scaleUpBranchesAnimationInfo = new AnimationInfo { duration = 0.35f, curve = Curve.EaseOut },
            scaleDownBranchesAnimationInfo = new AnimationInfo { delay = 0.2f, duration = 0.35f, curve = Curve.EaseInOut },
            delayForShowFirstState = 0.05f,
        })
        .WithTextKeys());

    /// <summary>
    /// The pivot at the top edge makes the fitter grow the list downwards as rows are added, so the
    /// first row keeps its place.
    /// </summary>
    private static SceneObject Rows() => Group(nameof(Rows)).Pinned(Alignment.Top).Pivoted(new(0.5f, 1)).With(
        new LinearLayout { Axis = LayoutAxis.Vertical, Spacing = Measures.GAP, Padding = new Vector2(0, 20) },
        new ContentFitter());

    private static SceneObject BuildBranch()
    {
        var chain = Group("Chain").With(new LinearLayout { Spacing = LINK, Padding = new Vector2(30, 0) }, new ContentFitter());
        // The view is inset from the plate by 24 in width and 60 in height and moved down 27,
        // which leaves 57 free above for the title and 3 below. In a row of 390 it is 330 high,
        // enough for an ending tile of 304.
        var plate = Sheet(
            "Plate",
            Skin(Skins.Card(Palette.Cream)),
            Readout("", TypeSize.BODY).OnPaper().Boxed(800).Pinned(Alignment.Top, 0, -39).Its(out Text title),
            Sheet("View", chain, Shade(Alignment.Left).Its(out Graphic start), Shade(Alignment.Right).Its(out Graphic end))
                .Sized(-24, -60).At(0, -27).With(
                    new RectMask(),
                    new ScrollView { Content = chain.Rect(), IsHorizontal = true }.As(out var scroll),
                    new SecondScrollRect().As(out var handOver))).Popping();
        plate.With(new ScrollEdges { View = scroll, Start = start, End = end });

        // The plate pops inside a row of fixed size, so its scaling does not disturb the spacing
        // of the list.
        var row = Group(nameof(Branch), plate).Sized(1000, ROW_HEIGHT);
        // Both kinds of last tile use the same ending prefab. The row's ScrollView and its
        // SecondScrollRect are passed on together, since this sideways scroll lies within the
        // window's vertical one.
        return row.With(new UiBranch
        {
            previewImagePrefab = StageTile,
            lastInFirstPreviewImagePrefab = EndingTile,
            lastInSecondPreviewImagePrefab = EndingTile,
            parentForPreviewImages = chain.Transform,
            evolutionNumberText = title,
            showHideAnimations = [plate.Get<BaseAnimation>()!],
            scrollRect = scroll,
            secondScrollRect = handOver,
            rectTransform = row.Rect(),
        });
    }

    /// <summary>Lies over one end of the row, its paper side at the edge.</summary>
    private static SceneObject Shade(Alignment side)
    {
        // The ornament's solid side is on the left, so the right-hand shade is turned half round
        // to put the paper colour at its edge.
        var shade = Picture(Ornaments.Fade).Tinted(Paper).Turned(roll: side.X > 0.5f ? 180 : 0);
        // Both anchors share one x and span the full height, so SizeDelta gives the width alone,
        // and a height of 0 means as tall as the view.
        var rect = shade.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(side.X, 0), new Vector2(side.X, 1));
        rect.SizeDelta = new Vector2(FADE, 0);
        // Moves the shade half its width inwards, +42 on the left and −42 on the right, so that it
        // lies wholly within the view.
        rect.AnchoredPosition = new Vector2((0.5f - side.X) * FADE, 0);
        return shade;
    }

    /// <summary>
    /// The arrow's centre lies 32 beyond the tile's right edge, the middle of the 64 gap, so each
    /// stage points to whatever follows it, the ending included.
    /// </summary>
    private static SceneObject BuildStageTile() => StageTiles.Build(new PreviewStateImage(), TILE, TILE)
        .Holding(Picture(Icons.Right, 60).Pinned(Alignment.Right, LINK / 2).Tinted(Palette.Gold.Light));

    private static SceneObject BuildEndingTile()
    {
        // The tile is made before its parts because the texts and bands below are written straight
        // into its fields.
        var tile = new EndingStatePreviewImage { colorsForBranches = [Palette.Green.Base, Palette.Violet.Base, Palette.Red.Base] };
        // The bands frame the picture rather than lie on it, so the ending's face shows whole.
        var ending = Readout("", TypeSize.CAPTION).Boxed(ENDING_WIDTH - 56).At(-14, 0).Its(out tile.endingEvolutionNumber);
        var name = Readout("", TypeSize.CAPTION).Boxed(ENDING_WIDTH - 24).Its(out tile.stateNameText);
        // The star, 60 wide, is centred on the right edge and reaches 30 into the top band. The
        // ending's text box, 244 wide and moved 14 to the left, stops 42 short of that edge and so
        // stays clear of it.
        return StageTiles.Build(tile, ENDING_WIDTH, ENDING_HEIGHT, ENDING_BAND, Band(ending, Alignment.Top), Band(name, Alignment.Bottom))
            .Holding(Picture(Icons.Star, 60).Pinned(Alignment.TopRight, 0, -18).Swinging(10, 1.8f));

        SceneObject Band(SceneObject words, Alignment side)
        {
            // The image in the list is the very one placed on the band, so colouring the list
            // colours the bands. It must be added just before it is read back with [^1]; the top
            // band is built first and so comes first.
            tile.imagesForColoring.Add(new Image());
            return Group(nameof(Band), words).Sized(ENDING_WIDTH, ENDING_BAND).Docked(side, 0).With(tile.imagesForColoring[^1]);
        }
    }
}
