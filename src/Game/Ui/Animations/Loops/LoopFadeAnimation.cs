/*
 * Drives a graphic's alpha from a curve, reading its colour anew at the start of each cycle.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Pulses a graphic's alpha.</summary>
public sealed class LoopFadeAnimation : RoutineLoopAnimation
{
    internal float beginFade = 1;
    internal AnimationInfo animationInfo = new();
    internal Graphic? graphic;

    private Color color;

    /// <summary>The graphic given, or else the object's own.</summary>
    public Graphic Graphic => graphic ??= Get<Graphic>()!;

    protected override IEnumerable<Wait> Begin()
    {
        color = Graphic.Color;
        return CurveCycle(animationInfo);
    }

    /// <summary>
    /// The curve replaces the graphic's own alpha: a value of 0.5 with a beginFade of 0.8 gives
    /// 0.4.
    /// </summary>
    protected override void Apply(float value) => Graphic.Color = color.WithAlpha(value * beginFade);
}
