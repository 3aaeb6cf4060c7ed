using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Fades;

/// <summary>Covers a scene that is about to be replaced, and goes with it.</summary>
public sealed class FadeOutWindow : BaseWindow
{
    internal BaseAnimation fadeInAnimation = null!;

    /// <summary>Nothing shows through the cover any more.</summary>
    public static event Action? OnTransitionComplete;

    public override void Show(BaseWindowInfo? screenInfo) => fadeInAnimation.Show(() => OnTransitionComplete?.Invoke());

    /// <summary>The cover stays even when all windows are closed, because the change of scene waits for it.</summary>
    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true) => onComplete?.Invoke();
}
