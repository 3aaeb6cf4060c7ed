namespace FinToFur.Game.Ui.Animations;

/// <summary>A slide by a fixed offset.</summary>
public sealed class LocalMoveAnimation : BaseMoveAnimation
{
    /// <summary>
    /// Takes the place where the element now stands as its own. It then slides in to there when it is set to begin hidden,
    /// and otherwise away from there by the offset.
    /// </summary>
    public void ReCalculatePositions()
    {
        if (!Element.Exists())
        {
            return;
        }

        if (setInBegin)
        {
            TakePositions(Element);
        }
        else
        {
            BeginPosition = Element.AnchoredPosition;
            EndPosition = BeginPosition + offset;
        }
    }

    protected override void TakePositions(RectTransform element)
    {
        EndPosition = element.AnchoredPosition;
        BeginPosition = EndPosition + offset;
        JumpToBeginIfAsked(element);
    }
}
