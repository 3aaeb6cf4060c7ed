using FinToFur.Game.Core.Effects;
using FinToFur.Game.Ui.Rewards;

namespace FinToFur.Game.Ui.Currencies;

/// <summary>A bar that also plays an effect as icons arrive.</summary>
public sealed class CoinBarWithEvent : ValueBar
{
    internal RectTransform? effectTransform;
    internal EffectHandler valueIncomeEffectPrefab = null!;

    /// <summary>Counted in arrivals since the bar was last hidden; 0 is never.</summary>
    internal int spawnEffectEvery = 1;

    private int incomeCount;

    public override void Hide(bool isImmediately = false)
    {
        base.Hide(isImmediately);
        incomeCount = 0;
    }

    public override void ValueCollected()
    {
        base.ValueCollected();
        incomeCount++;
        if (effectTransform.Exists() && spawnEffectEvery != 0 && incomeCount % spawnEffectEvery == 0)
        {
            valueIncomeEffectPrefab.Instantiate(RewardPlane.PointBehind(effectTransform.Position), Quaternion.Identity).PlayEffect();
        }
    }
}
