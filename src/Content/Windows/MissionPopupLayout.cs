using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Hud;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The mission's card at the left edge. Folded, only its right end with the creature's portrait stays on screen.</summary>
internal static class MissionPopupLayout
{
    private const float WIDTH = 850;
    private const float HEIGHT = 160;
    private const float TAB_WIDTH = 170;

    /// <summary>The part that always lies past the edge, so that no overshoot shows the card's left end.</summary>
    private const float HIDDEN_WIDTH = 130;

    /// <summary>Small, and right under the progress bar, so that it leaves the way ahead in view.</summary>
    private const float SCALE = 0.8f;
    private const float Y = -268;

    private const float WORDS_WIDTH = 380;

    /// <summary>So that the words keep the screen's margin of 40 from its left edge.</summary>
    private const float WORDS_X = -55;
    private const float REWARD_X = 190;

    public static readonly Template<MissionPopup> Template = new(Build);

    private static SceneObject Build()
    {
        var card = Card(
            WIDTH,
            HEIGHT,
            Palette.Cream,
            Words(Label("Mission", TypeSize.BODY).Tinted(Palette.Gold.Light), out var description).As(out var normal),
            Words(Label("Completed!", TypeSize.BODY).Tinted(Palette.Green.Light), out var achieved).Inactive().As(out var complete),
            Reward(Icons.Dna, out var dnaAmount).As(out var dna),
            Reward(Icons.Coin, out var coinsAmount).As(out var coins),
            Tab(out var icon).Its(out Button tab));
        complete.Holding(Group("Done", Picture(Ornaments.Tick(30))).At(WORDS_X + WORDS_WIDTH / 2 - 66, HEIGHT / 2 - 6).PoppingAtOnce(0.3f));

        var folding = new LocalMoveAnimation
        {
            offset = new(HIDDEN_WIDTH + TAB_WIDTH - WIDTH, 0),
            showUiAnimationInfo = new() { duration = 0.35f, curve = Curve.Overshoot },
            hideUiAnimationInfo = new() { duration = 0.35f, curve = Curve.EaseInOut },
        };
        var popup = Group(nameof(MissionPopup), Group("Card", card.With(folding)).Scaled(SCALE))
            .Pinned(Alignment.TopLeft, (WIDTH / 2 - HIDDEN_WIDTH) * SCALE, Y).SlidingFrom(-WIDTH, 0);
        return popup.With(new KeptClear()).With(new MissionPopup
        {
            icon = icon,
            dnaIcon = dna,
            coinsIcon = coins,
            normalGroup = normal,
            description = description,
            dnaAmountText = dnaAmount,
            coinsAmountText = coinsAmount,
            completeGroup = complete,
            completeDescription = achieved,
            openPopupButton = tab,
            showAnimations = [popup.Get<BaseAnimation>()!],
            openAnimations = [folding],
            durationOfShowPopup = 3,
        }).WithTextKeys();
    }

    private static SceneObject Words(SceneObject heading, out Text description) => Group(
        nameof(Words),
        heading.Boxed(WORDS_WIDTH, alignment: Alignment.Left).At(WORDS_X, HEIGHT / 2 - 6),
        Readout("", TypeSize.BODY).OnPaper().Boxed(WORDS_WIDTH, lines: 2, Alignment.Left).At(WORDS_X, -9).Its(out description));

    /// <summary>The icon above its amount, each clear of the other, within the card's height.</summary>
    private static SceneObject Reward(Sprite currency, out Text amount) =>
        Group(nameof(Reward), Picture(currency, 72).At(0, 30), Readout("", TypeSize.BODY).At(0, -36).Its(out amount)).At(REWARD_X, 4);

    private static SceneObject Tab(out Image icon) => Group(
            nameof(Tab),
            Picture(Ornaments.Medallion(58, Palette.Violet)),
            Group("Creature", Picture(Icons.Star).Its(out icon)).Swinging(7, 1.4f),
            Sparkle(46).At(-40, 44))
        .Sized(TAB_WIDTH, HEIGHT).At((WIDTH - TAB_WIDTH) / 2, 4)
        .With(new HitArea().As(out var hitArea), new Button { TargetGraphic = hitArea });
}
