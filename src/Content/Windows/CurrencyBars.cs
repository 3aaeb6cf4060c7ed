using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Currencies;

namespace FinToFur.Content.Windows;

/// <summary>
/// The balances, which wait off screen beside the top right corner. The DNA bar waits a place lower than the coins, where
/// it would be stacked under them, so that the two never cover each other in whichever order they come.
/// </summary>
internal static class CurrencyBars
{
    public const float SPACING = 112;

    /// <summary>
    /// How far a bar shown in play drops below its place, so that its 114-high icon clears the restart button, which
    /// reaches 152 down from the top, by more than the 28 of a gap.
    /// </summary>
    public const float BELOW_CORNER_BUTTON = -148;

    private const float WAITING_X = 220;
    private const float SHOWN_X = -160;
    private const float COINS_Y = -92;

    /// <summary>Of the icons that land in the coin bar, every this many strikes sparks from it.</summary>
    private const int ICONS_PER_SPARKLE = 3;

    /// <summary>The coins' bar, whose coin sparks as coins arrive.</summary>
    public static readonly Template<ValueBar> Coins = new(() => Bar(Icons.Coin, COINS_Y, landing => new CoinBarWithEvent
    {
        effectTransform = landing,
        valueIncomeEffectPrefab = Treasure.CoinIncome.Prototype,
        spawnEffectEvery = ICONS_PER_SPARKLE,
    }));

    public static readonly Template<ValueBar> Dna = new(() => Bar(Icons.Dna, COINS_Y - SPACING, _ => new ValueBar()));

    private static SceneObject Bar(Sprite icon, float y, Func<RectTransform, ValueBar> kind)
    {
        var pill = Gauges.ValuePill(icon, "0").Pinned(Alignment.TopRight, WAITING_X, y).Its(out Text count);

        // The bar finds its icon by an offset from its own middle.
        var landing = Elements.Group("Landing").At(-104, 0);
        var bar = kind(landing.Rect());
        bar.coinText = count;
        bar.coinTransform = bar.coinRectTransform = landing.Rect();
        bar.xOffset = WAITING_X - SHOWN_X;
        bar.showAnimationInfo = new AnimationInfo { duration = 0.35f, curve = Curve.Overshoot };
        bar.bounceAnimationInfo = new AnimationInfo { duration = 0.05f, curve = Curve.EaseOut };
        bar.bounceHideAnimationInfo = new AnimationInfo { duration = 0.22f, curve = Curve.Overshoot };
        return pill.Holding(landing).With(bar);
    }
}
