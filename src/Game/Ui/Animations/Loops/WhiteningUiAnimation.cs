using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Flashes an overlay image by its alpha.</summary>
public sealed class WhiteningUiAnimation : RoutineLoopAnimation
{
    internal Image whiteningImage = null!;

    /// <summary>The alpha during each cycle's delay.</summary>
    internal float beginAlpha;
    internal AnimationInfo animationInfo = new();

    private Color newColor;

    protected override IEnumerable<Wait> Begin()
    {
        newColor = whiteningImage.Color;
        Apply(beginAlpha);
        return CurveCycle(animationInfo);
    }

    protected override void Apply(float value) => whiteningImage.Color = newColor.WithAlpha(value);
}
