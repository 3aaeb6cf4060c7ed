using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Two clips, and for how long each plays before the other takes over.</summary>
public sealed class ChangeAnimationWithDelayInfo
{
    [Names(NameKind.AnimatorState)]
    internal string animationIdleName = "";

    [Names(NameKind.AnimatorState)]
    internal string nextAnimationName = "";

    internal MinMaxValue delayToEnableNextAnimation;
    internal MinMaxValue delayToDisableAnimation;
}
