using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Rewards;

/// <summary>The tuning of a flying reward: how many icons, and how they scatter, wait and fly.</summary>
public sealed class CoinAnimationInfo
{
    internal int animationsCoinsCount;

    /// <summary>With <see cref="maxBezieOffset"/>, how far the middle of a flight bends away from the straight line.</summary>
    internal Vector3 minBezieOffset;
    internal Vector3 maxBezieOffset;
    internal AnimationInfo moveAnimationInfo = new();
    internal AnimationInfo startMoveAnimationInfo = new();
    internal float delayAfterAnimation;
    internal float delayForStartFly = 0.4f;
    internal float delayBetweenCoins;
    internal float normalScale = 1;
    internal float coinsFlySpeedMultiply = 4;
}
