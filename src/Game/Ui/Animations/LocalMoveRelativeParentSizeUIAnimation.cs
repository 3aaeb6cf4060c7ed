namespace FinToFur.Game.Ui.Animations;

/// <summary>A slide whose two positions grow with how much taller than 9:16 the element's parent is.</summary>
public sealed class LocalMoveRelativeParentSizeUIAnimation : BaseMoveAnimation
{
    private const float DEFAULT_DESOLUTION = 16f / 9;

    protected override void TakePositions(RectTransform element)
    {
        float factor = Transform.Parent?.Get<RectTransform>() is { Rect: { Width: > 0 } parent }
            ? parent.Height / parent.Width / DEFAULT_DESOLUTION
            : 1;
        BeginPosition = (element.AnchoredPosition + offset) * factor;
        EndPosition = element.AnchoredPosition * factor;
    }
}
