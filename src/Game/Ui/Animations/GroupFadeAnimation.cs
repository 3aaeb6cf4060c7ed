namespace FinToFur.Game.Ui.Animations;

/// <summary>Fades everything under a canvas group as one, and calls back once. It begins hidden.</summary>
public sealed class GroupFadeAnimation : BaseAnimation
{
    internal CanvasGroup group = null!;

    protected override void Created() => group.Alpha = 0;

    protected override void StartShow(Action? callback) => SetInfo(FadeTo(1, ShowUiAnimationInfo.duration, callback), ShowUiAnimationInfo);

    protected override void StartHide(bool isImmediately, Action? callback) =>
        RunHide(FadeTo(0, HideUiAnimationInfo.duration, callback), isImmediately);

    private ValueTween<float> FadeTo(float alpha, float seconds, Action? callback)
    {
        Stop();
        return group.TweenAlpha(alpha, seconds).WhenCompleted(callback);
    }
}
