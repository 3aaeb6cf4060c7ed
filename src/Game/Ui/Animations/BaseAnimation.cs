using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations;

/// <summary>
/// Animates one thing in two directions, show and hide. A direction that is switched off does nothing and never calls back.
/// </summary>
public abstract class BaseAnimation : Component
{
    internal bool useShow = true;
    internal AnimationInfo showUiAnimationInfo = new();
    internal bool useHide = true;
    internal bool useAsShow;
    internal AnimationInfo hideUiAnimationInfo = new();

    /// <summary>Whether the direction started last was the show.</summary>
    public bool IsShow { get; set; }

    /// <summary>How long a caller waits for the show. A randomly drawn delay is no part of it.</summary>
    public float ShowTime => useShow ? ShowUiAnimationInfo.delay + ShowUiAnimationInfo.duration : 0;

    public float ShowDelay => useShow ? ShowUiAnimationInfo.delay : 0;

    public float HideTime => useHide ? HideUiAnimationInfo.delay + HideUiAnimationInfo.duration : 0;

    public float HideDelay => useHide ? HideUiAnimationInfo.delay : 0;

    protected AnimationInfo ShowUiAnimationInfo => showUiAnimationInfo;

    protected AnimationInfo HideUiAnimationInfo => useAsShow ? showUiAnimationInfo : hideUiAnimationInfo;

    /// <summary>A kind that has nothing to animate ignores both directions.</summary>
    protected virtual bool HasTarget => true;

    public void Show(Action? callback = null)
    {
        if (useShow && HasTarget)
        {
            IsShow = true;
            StartShow(callback);
        }
    }

    public void Hide(bool isImmediately = false, Action? callback = null)
    {
        if (useHide && HasTarget)
        {
            IsShow = false;
            StartHide(isImmediately, callback);
        }
    }

    public void Stop() => Tweens.Kill(this);

    /// <summary>Shows, and hides again the moment the show is over.</summary>
    public void Play() => Show(() => Hide());

    /// <summary>Delays every later show.</summary>
    public void AddDelay(float addedDelay) => showUiAnimationInfo.delay += addedDelay;

    protected override void Destroyed() => Stop();

    protected abstract void StartShow(Action? callback);

    protected abstract void StartHide(bool isImmediately, Action? callback);

    protected Tween SetInfo(Tween tween, AnimationInfo animationInfo) => animationInfo.Setup(tween, this);

    /// <summary>Times a hide tween; an immediate hide then completes it, and all else that this component still runs.</summary>
    protected void RunHide(Tween tween, bool isImmediately, bool callsBackWhenImmediate = true)
    {
        SetInfo(tween, HideUiAnimationInfo);
        if (isImmediately)
        {
            Tweens.Complete(this, callsBackWhenImmediate);
        }
    }
}
