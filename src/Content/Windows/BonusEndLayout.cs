/*
 * Builds the end window of a bonus level: a title with coins, the skin panel, the collected sum
 * and two ways to claim it. The layout methods return scene objects and pass the texts, buttons
 * and transforms that change out through out parameters, and Build wires these into
 * BonusEndWindow. Sums and the level's name start as "0" or empty.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>
/// A finished bonus level. As in the win window, the hero poses in the open between the title and the haul; above the haul a
/// skin fills up.
/// </summary>
internal static class BonusEndLayout
{
    /// <summary>
    /// Feeds both the button's "×3" and adsMultiply, so the number on show and the one that the
    /// window works with change together.
    /// </summary>
    private const int MULTIPLIER = 3;

    public static readonly Template<BonusEndWindow> Template = new(Build);

    /// <summary>
    /// The delays bring the parts in one after another: title at once, haul at 0.2 s, skins at
    /// 0.25, the video button at 0.3 and the plain claim at 0.4. The later With can use the out
    /// variables because the whole tree before it is evaluated first.
    /// </summary>
    private static SceneObject Build() => Sheet(
            nameof(BonusEndWindow),
            Sheet("Celebration", Spotlight.Build()).FadingAsOne(out var celebration),
            Sheet(
                "SafeArea",
                Title(out var name).Pinned(Alignment.Top, 0, -360).Popping().As(out var title),
                Group("SkinPanel", SkinPanel.Build(out _)).Pinned(Alignment.Bottom, 0, 770).Popping(0.25f).As(out var skins),
                Haul(out var coins, out var coin).Pinned(Alignment.Bottom, 0, 560).Popping(0.2f).As(out var haul),
                Primary(
                        Palette.Gold,
                        VideoSign.Of(BonusEndWindow.PLACEMENT_PREFIX + BonusEndWindow.SIMPLE_BONUS_LEVEL, 110),
                        Readout($"×{MULTIPLIER}", TypeSize.HERO),
                        PriceTag(320, Palette.Gold, Icons.Coin, "0").Its(out Text multiplied))
                    .Pinned(Alignment.Bottom, 0, 330).Popping(0.3f).Breathing().Its(out CustomButton video),
                Secondary(460, Palette.Blue, Label("Claim", TypeSize.LARGE))
                    .Pinned(Alignment.Bottom, 0, 140).Popping(0.4f).Its(out CustomButton plain)).With(new SafeArea()))
        .With(new BonusEndWindow
        {
            windowType = WindowType.BonusScreen,
            animations =
            [
                .. celebration, title.Get<BaseAnimation>()!, skins.Get<BaseAnimation>()!, haul.Get<BaseAnimation>()!, video.ShowHideAnimation!,
            ],
            coinText = coins,
            addedTextInCoins = "+",
            coinTransform = coin.Transform,
            claimWithoutX3Button = plain,
            x3Button = video,
            multiplyText = multiplied,
            bonusLevelName = name,
            adsMultiply = MULTIPLIER,
        })
        .WithTextKeys();

    /// <summary>
    /// The coins burst outwards from the middle: the large one at 0.25 s, its neighbours at 0.4 and
    /// 0.45, the outer pair at 0.55 and 0.6.
    /// </summary>
    private static SceneObject Title(out Text name) => Group(
        nameof(Title),
        Sunburst(760, Palette.Gold.Light.WithAlpha(0.7f)).At(0, 50),
        Coin(110, delay: 0.55f).At(-245, 78).Tilted(24),
        Coin(110, delay: 0.6f).At(245, 78).Tilted(-24),
        Coin(150, delay: 0.4f).At(-140, 104).Tilted(14),
        Coin(150, delay: 0.45f).At(140, 104).Tilted(-14),
        Coin(200, delay: 0.25f).At(0, 138),
        Ribbon(780, Palette.Violet, Readout("", TypeSize.TITLE).Its(out name)),
        Sparkle(70).At(-320, 160),
        Sparkle(50, period: 1.1f).At(84, 222),
        Sparkle(56, period: 1.7f).At(420, -130));

    /// <summary>
    /// Floating, popping and the caller's place and tilt each get an object of their own, so none
    /// overwrites another's transform. The delay also lengthens the float, from 1.65 s for the
    /// first coin to 2 s for the last, which keeps them out of step.
    /// </summary>
    private static SceneObject Coin(float size, float delay) =>
        Group(nameof(Coin), Group("Pop", Picture(Icons.Coin, size).Floating(0, 5, 1.4f + delay)).PoppingAtOnce(delay));

    /// <summary>
    /// The coin passed out is the fixed group around the swinging picture, so coinTransform does
    /// not rock with it.
    /// </summary>
    private static SceneObject Haul(out Text coins, out SceneObject coin) => Card(
        Measures.PRIMARY_WIDTH,
        150,
        Palette.Cream,
        PaperLabel("Collected", TypeSize.LARGE).Boxed(320, alignment: Alignment.Left).At(-185, 4),
        Row(
            10,
            Group("Icon", Picture(Icons.Coin, 130).Swinging(8, 1.6f)).Sized(130, 130).As(out coin),
            Readout("0", TypeSize.HERO).Its(out coins)).At(170, 6));
}
