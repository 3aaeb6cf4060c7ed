using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Covers the screen after a death, has the level reset behind the cover, and uncovers it.</summary>
public sealed class DeathWindow : BaseWindow
{
    internal BaseAnimation fadeAnimation = null!;

    private DeathWindowInfo? info;
    private bool isNeedInvokeFadeCallback;

    /// <summary>The cover is complete.</summary>
    public static event Action? OnFadingIn;

    /// <summary>The cover is gone.</summary>
    public static event Action? OnFadeIn;

    /// <summary>The window is gone.</summary>
    public static event Action? OnFadeOut;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        info = screenInfo as DeathWindowInfo;
        isNeedInvokeFadeCallback = false;
        fadeAnimation.Show(() => isNeedInvokeFadeCallback = true);
    }

    /// <summary>The reset waits for a frame of its own, so that the full cover has been drawn before it.</summary>
    protected override void Update()
    {
        if (!isNeedInvokeFadeCallback)
        {
            return;
        }

        isNeedInvokeFadeCallback = false;
        try
        {
            OnFadingIn?.Invoke();
            info?.fadingInCallback?.Invoke();
        }
        finally
        {
            // The emblem leaves with its cover; the window's own hide would start only once the cover is gone.
            foreach (var animation in HideAnimations)
            {
                animation.Hide();
            }

            fadeAnimation.Hide(callback: Close);
        }
    }

    private static void Close()
    {
        OnFadeIn?.Invoke();
        WindowManager.Instance.Hide(WindowType.DeathScreen, () => OnFadeOut?.Invoke());
    }
}
