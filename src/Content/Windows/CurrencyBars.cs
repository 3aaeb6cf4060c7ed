using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Currencies;

namespace FinToFur.Content.Windows;

/// <summary>The balances, which wait off screen beside the top right corner.</summary>
internal static class CurrencyBars
{
    public const float SPACING = 112;

    private const float WAITING_X = 220;
    private const float SHOWN_X = -160;

    public static readonly Template<ValueBar> Coins = new(() => Bar(Icons.Coin));
    public static readonly Template<ValueBar> Dna = new(() => Bar(Icons.Dna));

    private static SceneObject Bar(Sprite icon)
    {
        var pill = Gauges.ValuePill(icon, "0").Pinned(Alignment.TopRight, WAITING_X, -92).Its(out Text count);

        // The bar finds its icon by an offset from its own middle.
        var landing = Elements.Group("Landing").At(-104, 0);
        return pill.Holding(landing).With(new ValueBar
        {
            coinText = count,
            coinTransform = landing.Rect(),
            xOffset = WAITING_X - SHOWN_X,
            showAnimationInfo = new AnimationInfo { duration = 0.35f, curve = Curve.Overshoot },
            bounceAnimationInfo = new AnimationInfo { duration = 0.05f, curve = Curve.EaseOut },
            bounceHideAnimationInfo = new AnimationInfo { duration = 0.22f, curve = Curve.Overshoot },
        });
    }
}
