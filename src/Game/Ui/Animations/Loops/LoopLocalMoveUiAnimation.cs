using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>Bobs its element along an offset. Each cycle sets out from where the last one ended.</summary>
public sealed class LoopLocalMoveUiAnimation : RoutineLoopAnimation
{
    internal Vector2 offset;
    internal AnimationInfo animationInfo = new();

    private Vector2 beginPosition;
    private RectTransform rectTransform = null!;

    protected override IEnumerable<Wait> Begin()
    {
        rectTransform = Get<RectTransform>()!;
        beginPosition = rectTransform.AnchoredPosition;
        return CurveCycle(animationInfo);
    }

    protected override void Apply(float value) => rectTransform.AnchoredPosition = beginPosition + offset * value;
}
