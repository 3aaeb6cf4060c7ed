namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>An idle decoration that repeats for as long as its element is on screen.</summary>
public abstract class BaseLoopAnimation : Component
{
    internal bool beginOnStart = true;
    internal bool canStartByOtherAnimation = true;

    /// <summary>Only an explicit stop counts: a loop that never began, or whose object was switched off, is not stopped.</summary>
    private protected bool isAnimationStopped;

    public bool IsAnimationStopped => isAnimationStopped;

    /// <summary>Whether a fade, scale or slide on the same object may start it after a show.</summary>
    public bool CanStartByOtherAnimation => canStartByOtherAnimation;

    public abstract void StartAnimation();

    public abstract void StopAnimation();

    protected override void Destroyed() => Tweens.Kill(this);
}
