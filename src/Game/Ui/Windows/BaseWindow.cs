using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Windows;

/// <summary>Plays a window's show and hide, holds input off while they run, and reports to whoever opened it.</summary>
public class BaseWindow : Component
{
    internal WindowType windowType;
    internal List<BaseAnimation> animations = [];
    internal bool isNeedDisableTouchOnShow = true;
    internal bool isNeedDisableTouchOnHide = true;

    /// <summary>
    /// A popup that windows opened after it go beneath. A level goes on under the settings and may end there, and the next
    /// level's menu would otherwise cover their close button.
    /// </summary>
    internal bool isStayingOnTop;

    private BaseWindowInfo? currentWindowInfo;
    private List<BaseAnimation>? showAnimations;
    private List<BaseAnimation>? hideAnimations;
    private bool isHidden;

    public static event Action<BaseWindow>? OnHided;

    public WindowType WindowType => windowType;

    public List<BaseAnimation> ShowAnimations { get => showAnimations ??= [.. animations]; set => showAnimations = value; }

    /// <summary>A window adds to these whatever else should leave with it and be waited for.</summary>
    public List<BaseAnimation> HideAnimations { get => hideAnimations ??= [.. animations]; set => hideAnimations = value; }

    protected BaseWindowInfo? CurrentWindowInfo => currentWindowInfo;

    /// <summary>A window that hid itself comes back with the info of its first show.</summary>
    public virtual void Show(BaseWindowInfo? screenInfo)
    {
        if (isNeedDisableTouchOnShow)
        {
            TouchManager.DisableInput(this);
        }

        SceneObject.SetActive(true);
        if (!isHidden)
        {
            currentWindowInfo = screenInfo;
        }

        isHidden = false;
        float showTime = ShowAnimations.LongestShowTime();
        foreach (var animation in ShowAnimations.Where(animation => !IsInstant(animation.ShowTime)))
        {
            animation.Show();
        }

        After(showTime, () =>
        {
            TouchManager.EnableInput(this);
            CurrentWindowInfo?.onShowed?.Invoke();
        });
    }

    /// <summary>Ends every tween that the window owns, a pending show among them.</summary>
    public virtual void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        Tweens.Kill(this);
        if (isNeedDisableTouchOnHide)
        {
            TouchManager.DisableInput(this);
        }

        float hideTime = HideAnimations.LongestHideTime();
        foreach (var animation in HideAnimations.Where(animation => !IsInstant(animation.HideTime)))
        {
            animation.Hide();
        }

        isHidden |= !isNeedDestroy;
        After(hideTime, () => FinishHide(onComplete, isNeedDestroy));
    }

    /// <summary>Closes the window without its animations.</summary>
    public void Destroy()
    {
        CurrentWindowInfo?.onHided?.Invoke(true);
        SceneObject.Destroy();
    }

    /// <summary>For recipes: has the window play every animation under it.</summary>
    internal void FillAnimationDebug() => animations = GetAllInChildren<BaseAnimation>();

    protected override void Destroyed()
    {
        Tweens.Kill(this);

        // The tween that would have given the input back may just have been killed.
        if (TouchManager.IsInstanceExist)
        {
            TouchManager.EnableInput(this);
        }
    }

    private static bool IsInstant(float seconds) => Maths.Approximately(seconds, 0);

    private void After(float seconds, Action step)
    {
        if (IsInstant(seconds))
        {
            step();
        }
        else
        {
            Tweens.Wait(seconds, step).WithId(this);
        }
    }

    private void FinishHide(Action? onComplete, bool isNeedDestroy)
    {
        TouchManager.EnableInput(this);
        if (isNeedDestroy)
        {
            SceneObject.Destroy();
        }

        onComplete?.Invoke();
        OnHided?.Invoke(this);
        CurrentWindowInfo?.onHided?.Invoke(isNeedDestroy);
    }
}
