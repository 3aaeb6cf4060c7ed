namespace FinToFur.Game.Ui.Animations;

/// <summary>Scales its object evenly between a hidden and a shown size.</summary>
public abstract class BaseScaleAnimation : LoopDrivingAnimation
{
    internal float beginScale;
    internal float endScale = 1;

    /// <summary>Whether a show first jumps to the hidden size.</summary>
    protected abstract bool ShowsFromBegin { get; }

    protected override void Created()
    {
        base.Created();
        if (setInBegin)
        {
            Transform.LocalScale = new Vector3(beginScale);
        }
    }

    protected override void StartShow(Action? callback)
    {
        Stop();
        if (ShowsFromBegin)
        {
            Transform.LocalScale = new Vector3(beginScale);
        }

        RunShow(Transform.TweenScale(endScale, ShowUiAnimationInfo.duration), callback);
    }

    protected void ScaleToBegin(bool isImmediately, Action? callback) =>
        RunHide(Transform.TweenScale(beginScale, HideUiAnimationInfo.duration).WhenCompleted(callback), isImmediately);
}
