namespace FinToFur.Game.Ui.Rewards;

/// <summary>How a flying reward reports to its payer. The number is the share of the reward that one icon carries.</summary>
public sealed class CoinAnimationCallbacks
{
    public Action<int>? onInitialized;
    public Action<int>? onStartFly;
    public Action<int>? onEndFly;
    public Action? animationEnded;
}
