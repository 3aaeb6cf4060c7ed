using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>
/// Over the chest room: the title at the top, the big prize on offer at the foot of the arch while no creature is left to
/// assemble (the room's own plaque counts a creature's parts), a hint low down to tap a chest, and the ways back and on.
/// Presses that no button takes go through to the chests.
/// </summary>
internal static class ChestLayout
{
    private const float LOW_Y = 200;
    private const float HINT_Y = 90;

    /// <summary>Without a creature to assemble, the big prize stands where the plaque would, across the foot of the arch.</summary>
    private const float EXTRA_PRIZE_Y = -880;

    /// <summary>The hint's words start at the hand and run to the right, so that longer words never reach under it.</summary>
    private const float HINT_TEXT_LEFT = -130;

    private const float HINT_TEXT_WIDTH = 440;

    public static readonly Template<ChestOpenWindow> Template = new(Build);

    public static readonly Template<ChestRewardUIElement> RewardLabel = new(BuildRewardLabel);

    private static SceneObject Build()
    {
        var labels = Group("Labels").Stretched();
        var window = Sheet(
            nameof(ChestOpenWindow),
            Sheet("Touch").With(new HitArea(), new ChestTapArea()),
            labels,
            Sheet(
                "SafeArea",
                Ribbon(720, Palette.Gold, Label("Treasure vault", TypeSize.TITLE)).Pinned(Alignment.Top, 0, -330).Popping().As(out var title),
                ExtraPrize(out var extra).Pinned(Alignment.Top, 0, EXTRA_PRIZE_Y).Popping(0.2f).As(out var extraPrize),
                Hint().Pinned(Alignment.Bottom, 0, HINT_Y).Popping().As(out var hint),
                IconButton(Icons.Back, Palette.Blue).Docked(Alignment.TopLeft, 44).Popping().Its(out CustomButton back),
                Secondary(520, Palette.Gold, VideoSign.Of(BrondelApp.AD_REWARDED_GET_KEY_CHEST_WINDOW, 96), Amount(Icons.Key, "+1", TypeSize.LARGE))
                    .Pinned(Alignment.Bottom, 0, LOW_Y).Popping().Breathing().Its(out CustomButton getKey),
                Primary(Palette.Green, Label("Continue", TypeSize.HERO))
                    .Pinned(Alignment.Bottom, 0, LOW_Y - 60).Popping().Breathing().Its(out CustomButton proceed)).With(new SafeArea()));
        return window.With(new ChestOpenWindow
        {
            windowType = WindowType.ChestScreen,
            animations = [title.Get<BaseAnimation>()!],
            chestRewardUIElementPrefab = RewardLabel.Prototype,
            tutorialAnimation = hint.Get<BaseAnimation>()!,
            continueButton = proceed,
            chestRoomBackButton = back,
            getKeyButton = getKey,
            extraPrizeText = extra,
            extraPrizeAnimatioin = extraPrize.Get<BaseAnimation>()!,
            delayBeforeShowTutorial = 0.5f,
            labelsParent = labels.Transform,
        }).WithTextKeys();
    }

    private static SceneObject ExtraPrize(out Text amount) => Group(
        nameof(ExtraPrize),
        Sunburst(360, Palette.Gold.Light.WithAlpha(0.55f)).At(0, -30),
        Card(560, 150, Palette.Cream,
            Label("Big prize", TypeSize.BODY).OnPaper().Boxed(220).At(-140, 4),
            Amount(Icons.Coin, "0", TypeSize.TITLE).Its(out amount).At(110, 4)),
        Sparkle(48).At(250, 60),
        Sparkle(40, period: 1.1f).At(-260, -50));

    private static SceneObject Hint() => Group(
        nameof(Hint),
        Picture(Icons.Hand, 120).At(HINT_TEXT_LEFT - 80, -10).Floating(12, -12, 0.9f),
        Label("Tap a chest!", TypeSize.LARGE).Boxed(HINT_TEXT_WIDTH, alignment: Alignment.Left).At(HINT_TEXT_LEFT + HINT_TEXT_WIDTH / 2, 0));

    private static SceneObject BuildRewardLabel()
    {
        var spawn = Group("Spawn").Sized(10, 10);
        var label = Group(
            nameof(ChestRewardUIElement),
            Group(
                "Pop",
                Sunburst(260, Palette.Gold.Light.WithAlpha(0.5f)),
                Row(10, Picture(Icons.Coin, 96).Its(out Image icon), Readout("+0", TypeSize.TITLE).Its(out Text amount)),
                spawn).Popping().As(out var pop)).Sized(300, 140);
        return label.With(new ChestRewardUIElement
        {
            icon = icon,
            coinSprite = Icons.Coin,
            dnaSprite = Icons.Dna,
            spawnPoint = spawn.Rect(),
            coinCountText = amount,
            coinUIElementAnimation = pop.Get<BaseAnimation>()!,
            offset = new(0, 150, 0),
        });
    }
}
