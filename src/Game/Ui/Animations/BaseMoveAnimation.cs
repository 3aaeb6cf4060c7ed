namespace FinToFur.Game.Ui.Animations;

/// <summary>Slides its element between a hidden and a shown anchored position. An immediate hide does not call back.</summary>
public abstract class BaseMoveAnimation : LoopDrivingAnimation
{
    /// <summary>From the element's resting place to where it hides.</summary>
    internal Vector2 offset;

    /// <summary>The shown anchored position.</summary>
    public Vector2 EndPosition { get; set; }

    /// <summary>The hidden anchored position.</summary>
    protected Vector2 BeginPosition { get; set; }

    /// <summary>Missing until the object has been active.</summary>
    protected RectTransform? Element { get; private set; }

    protected override bool HasTarget => Element.Exists();

    protected override void Created()
    {
        base.Created();
        Element = Get<RectTransform>();
        if (Element is not null)
        {
            TakePositions(Element);
        }
    }

    protected abstract void TakePositions(RectTransform element);

    protected override void StartShow(Action? callback)
    {
        Stop();
        JumpToBeginIfAsked(Element!);
        RunShow(Element!.TweenAnchoredPosition(EndPosition, ShowUiAnimationInfo.duration), callback);
    }

    protected override void StartHide(bool isImmediately, Action? callback)
    {
        Stop();
        StopLoops();
        var slide = Element!.TweenAnchoredPosition(BeginPosition, HideUiAnimationInfo.duration).WhenCompleted(callback);
        RunHide(slide, isImmediately, callsBackWhenImmediate: false);
    }

    protected void JumpToBeginIfAsked(RectTransform element)
    {
        if (setInBegin)
        {
            element.AnchoredPosition = BeginPosition;
        }
    }
}
