using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Hud;

/// <summary>How one flavour of bonus level opens. The three times count from the start, and none waits for another.</summary>
public sealed class BonusIntro
{
    internal List<BaseAnimation> animations = [];
    internal float activateControllsTime;
    internal float showCoinsCounter;
    internal float startCountDownTime;
}
