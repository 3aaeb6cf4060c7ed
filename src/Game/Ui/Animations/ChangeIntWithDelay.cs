using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Ui.Animations;

/// <summary>Has an animator play one of its idle motions now and then. Both delays are drawn once, and every cycle repeats them.</summary>
public sealed class ChangeIntWithDelay : Component
{
    internal Animator animator = null!;
    internal ChangeIntWithDelayInfo changeIntWithDelayInfo = new();

    protected override void Started()
    {
        var info = changeIntWithDelayInfo;
        info.intNameHash = Animator.Hash(info.intName);

        // The pick's upper end is exclusive, and the configured maximum is drawn too; the record, which copies of a
        // template may share, is left as it was set.
        Tweens.Sequence()
            .ThenWait(info.delayToEnable.RandomValue())
            .Then(() => animator.SetInteger(info.intNameHash, Chance.Range(info.minEnableValue, info.maxEnableValue + 1)))
            .ThenWait(info.delayToDisable.RandomValue())
            .Then(() => animator.SetInteger(info.intNameHash, info.disableValue))
            .WithLoops(Tween.ENDLESS)
            .WithId(this);
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
