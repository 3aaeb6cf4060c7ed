namespace FinToFur.Game.Ui.Animations;

/// <summary>An even scale whose loops play on through the delay of its hide.</summary>
public sealed class ScaleAnimation : BaseScaleAnimation
{
    protected override bool ShowsFromBegin => setInBegin;

    protected override void StartHide(bool isImmediately, Action? callback)
    {
        Stop();
        if (HasCollectedLoops)
        {
            Tweens.Delay(HideUiAnimationInfo.delay, () => StopLoops()).WithId(this);
            ScaleToBegin(isImmediately, callback);
        }
    }
}
