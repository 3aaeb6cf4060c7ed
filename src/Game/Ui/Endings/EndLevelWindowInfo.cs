using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>What the level that has just ended paid.</summary>
public class EndLevelWindowInfo : BaseWindowInfo
{
    public int coinsCount;

    /// <summary>Already in the saved balance when the window opens.</summary>
    public int addedDnkCount;
    public int dnkAdsMultiplier;

    /// <summary>The next stage is the one nearest to being unlocked.</summary>
    public bool isNeedShowNexStageBubble;
}
