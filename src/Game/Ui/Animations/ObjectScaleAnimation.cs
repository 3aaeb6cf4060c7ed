/*
 * Tweens an object's scale up to its shown size and down to zero, ending the running tween before
 * each change. An immediate hide uses no tween: it sets zero and calls back before it returns.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations;

/// <summary>Grows its object from nothing and shrinks it away again.</summary>
public sealed class ObjectScaleAnimation : BaseAnimation
{
    internal bool isNeedShowOnAwake;
    internal bool isNeedHideOnAwake;
    internal float endScale = 1;

    protected override void Started()
    {
        if (isNeedHideOnAwake)
        {
            Transform.LocalScale = Vector3.Zero;
        }

        // This comes after the hide check, so with both flags set the object grows from zero; with
        // this one alone it starts at its present scale.
        if (isNeedShowOnAwake)
        {
            Show();
        }
    }

    protected override void StartShow(Action? callback) => ScaleTo(endScale, ShowUiAnimationInfo, callback);

    protected override void StartHide(bool isImmediately, Action? callback)
    {
        if (!isImmediately)
        {
            ScaleTo(0, HideUiAnimationInfo, callback);
            return;
        }

        Stop();
        Transform.LocalScale = Vector3.Zero;
        callback?.Invoke();
    }

    private void ScaleTo(float scale, AnimationInfo info, Action? callback)
    {
        Stop();
        SetInfo(Transform.TweenScale(scale, info.duration).WhenCompleted(callback), info);
    }
}
