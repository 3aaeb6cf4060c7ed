using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Ui.Animations;

/// <summary>Has an animator play one of its idle motions now and then. Both delays are drawn once, and every cycle repeats them.</summary>
public sealed class ChangeIntWithDelay : Component
{
    internal Animator animator = null!;

    [Names(NameKind.AnimatorParameter)]
    internal string intName = "";
    internal MinMaxIntValue enableValues;
    internal int disableValue;
    internal MinMaxValue delayToEnable;
    internal MinMaxValue delayToDisable;

    protected override void Started()
    {
        int parameter = Animator.Hash(intName);
        Tweens.Sequence()
            .ThenWait(delayToEnable.RandomValue())
            .Then(() => animator.SetInteger(parameter, enableValues.RandomValue()))
            .ThenWait(delayToDisable.RandomValue())
            .Then(() => animator.SetInteger(parameter, disableValue))
            .WithLoops(Tween.ENDLESS)
            .WithId(this);
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
