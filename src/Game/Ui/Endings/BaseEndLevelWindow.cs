using System.Globalization;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>A window that ends a level: it shows what was earned, and the game goes on when that has been claimed.</summary>
public class BaseEndLevelWindow : BaseWindow
{
    internal Text? coinText;
    internal string addedTextInCoins = "";
    internal EffectGenerateInfo shineEffectGenerateInfo = new();

    /// <summary>Without it, the window's rewards fly as their bar's do.</summary>
    internal CoinAnimationInfo? currentCoinAnimationInfo;

    private protected int screenReward;
    private protected bool isAdsDnkButtonClicked;

    /// <summary>Where the window's last reward flight set off.</summary>
    private protected Transform? currentCoinAnimationStartTransform;

    /// <summary>Gives the window's type, the level's coins, and whether the DNA was multiplied by a video.</summary>
    public static event Action<WindowType, int, bool>? OnClaimClicked;

    protected EndLevelWindowInfo Earnings => CurrentWindowInfo as EndLevelWindowInfo ?? new EndLevelWindowInfo();

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        screenReward = Earnings.coinsCount;
        coinText?.Value = addedTextInCoins + screenReward.ToString(CultureInfo.InvariantCulture);
    }

    public void ClaimAll() => OnClaimClicked?.Invoke(windowType, Earnings.coinsCount, isAdsDnkButtonClicked);

    /// <summary>Flies a reward from a point of the screen, from behind it at the reward depth, into a bar, with input held off; a tap hurries it.</summary>
    protected static void FlyReward(
        Vector3 screenPoint, int reward, int bar, CoinAnimationInfo? tuning, CoinAnimationCallbacks callbacks) =>
        WindowManager.Instance.StartValueCollectedAnimation(
            RewardPlane.PointBehind(screenPoint),
            reward,
            callbacks,
            isUiAnimation: false,
            bar,
            tuning,
            zOffset: RewardPlane.DEPTH,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: true);

    protected override void Created() => shineEffectGenerateInfo.CreateAndPlayEffect();

    protected override void Destroyed()
    {
        base.Destroyed();
        shineEffectGenerateInfo.Release();
    }
}
