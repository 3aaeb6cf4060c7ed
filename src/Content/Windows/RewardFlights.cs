/*
 * Builds the two controllers that send reward icons flying, one for coins and one for DNA. Both
 * come from Flights and share its timings and paths, differing only in name, icon and count.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Rewards;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>How coins and DNA fly to their bars. On the <see cref="RewardPlane"/> the screen is about 1.6 units wide.</summary>
internal static class RewardFlights
{
    private static readonly Template<CoinAnimation> CoinIcon = new(() => Icon(Icons.Coin, 116));
    private static readonly Template<CoinAnimation> DnaIcon = new(() => Icon(Icons.Dna, 136));

    public static SceneObject Coins() => Flights("CoinFlights", CoinIcon, count: 15);

    public static SceneObject Dna() => Flights("DnaFlights", DnaIcon, count: 10);

    /// <summary>
    /// With 0.03 seconds between icons, fifteen coins spread over 14 × 0.03 = 0.42 seconds and ten
    /// DNA icons over 0.27. The sideways offsets run from -1.3 to 0.2, so the curves lean to the
    /// left.
    /// </summary>
    private static SceneObject Flights(string name, CoinAnimation icon, int count) => Group(name).With(new FlyValueUiController
    {
        animationCoinPrefab = icon,
        coinAnimationInfo = new CoinAnimationInfo
        {
            animationsCoinsCount = count,
            delayBetweenCoins = 0.03f,
            startMoveAnimationInfo = new AnimationInfo { duration = 0.3f, curve = Curve.EaseOut },
            delayForStartFly = 0.3f,
            moveAnimationInfo = new AnimationInfo { duration = 0.55f, curve = Curve.EaseIn },
            minBezieOffset = new Vector3(-1.3f, -0.3f, 0),
            maxBezieOffset = new Vector3(0.2f, 0.3f, 0),
            delayAfterAnimation = 0.1f,
        },
    });

    /// <summary>
    /// The swing is on the picture and CoinAnimation on the group around it, so the two motions do
    /// not overwrite one another.
    /// </summary>
    private static SceneObject Icon(Sprite sprite, float size) =>
        Group(sprite.Name, Picture(sprite, size).Swinging(18, 0.5f), Sparkle(54, period: 0.45f).At(40, 40)).With(new CoinAnimation
        {
            endPositionType = RandomEndPositionType.CircleY,
            innerRadius = 0.12f,
            radius = 0.36f,
            scaleAnimationInfo = new AnimationInfo { duration = 0.25f, curve = Curve.Overshoot },
        });
}
