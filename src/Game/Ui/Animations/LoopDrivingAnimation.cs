using FinToFur.Game.Ui.Animations.Loops;

namespace FinToFur.Game.Ui.Animations;

/// <summary>A kind that keeps the looping decorations on its object still while it is hidden, and starts them after a show.</summary>
public abstract class LoopDrivingAnimation : BaseAnimation
{
    /// <summary>Begin in the hidden look.</summary>
    internal bool setInBegin;

    private readonly List<BaseLoopAnimation> loopAnimations = [];

    /// <summary>False until the object has been active.</summary>
    protected bool HasCollectedLoops { get; private set; }

    protected override void Created()
    {
        loopAnimations.AddRange(SceneObject.Components.OfType<BaseLoopAnimation>());
        HasCollectedLoops = true;
        StopLoops();
    }

    /// <summary>Times a show tween, at whose end the loops start and then the caller hears of it.</summary>
    protected void RunShow(Tween tween, Action? callback) =>
        SetInfo(tween, ShowUiAnimationInfo).WhenCompleted(StartLoops).WhenCompleted(callback);

    protected void StopLoops(bool onlyEnabled = false)
    {
        foreach (var loop in loopAnimations)
        {
            if (loop.Exists() && (loop.IsEnabled || !onlyEnabled))
            {
                loop.StopAnimation();
            }
        }
    }

    private void StartLoops()
    {
        foreach (var loop in loopAnimations)
        {
            if (loop.Exists() && loop.CanStartByOtherAnimation && loop.IsEnabled && loop.IsAnimationStopped)
            {
                loop.StartAnimation();
            }
        }
    }
}
