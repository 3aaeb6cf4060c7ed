namespace FinToFur.Game.Ui.Animations;

/// <summary>An even scale whose shown size can change, and whose hide stops the loops at once.</summary>
public sealed class ScaleAnimationExtended : BaseScaleAnimation
{
    internal bool isSettingInBeginOnShow;

    protected override bool ShowsFromBegin => isSettingInBeginOnShow;

    /// <summary>Sets the size of later shows.</summary>
    public void ChangeEndValue(float newEndValue) => endScale = newEndValue;

    protected override void StartHide(bool isImmediately, Action? callback)
    {
        Stop();
        StopLoops();
        ScaleToBegin(isImmediately, callback);
    }
}
