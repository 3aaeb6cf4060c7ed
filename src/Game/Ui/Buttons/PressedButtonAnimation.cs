/*
 * Scales a button down on press and back to 1 on release, stopping the breathing loop on the same
 * object, if there is one, in between. Both directions share one id, so each new tween first kills
 * the last. While locked, presses and releases do nothing.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations.Loops;

namespace FinToFur.Game.Ui.Buttons;

/// <summary>Squashes a button while a finger is on it, and holds its breathing meanwhile.</summary>
public sealed class PressedButtonAnimation : Component, IPressHandler
{
    internal float pressedDownScale = 1;
    internal AnimationInfo pressedAnimationInfo = new();
    internal AnimationInfo unpressedAnimationInfo = new();

    private bool isAnimationLocked;
    private LoopScaleButtonAnimation? loopScaleButtonAnimation;

    /// <summary>Locking leaves the scale where it is.</summary>
    public bool IsAnimationLocked
    {
        get => isAnimationLocked;
        set
        {
            if (value)
            {
                Tweens.Kill(this);
            }

            isAnimationLocked = value;
        }
    }

    public void Pressed(PointerEvent pointer)
    {
        if (!IsAnimationLocked)
        {
            // The loop writes the same scale every frame, so it has to stop before the squash
            // begins.
            loopScaleButtonAnimation?.StopAnimation();
            ScaleTo(pressedDownScale, pressedAnimationInfo);
        }
    }

    public void Released(PointerEvent pointer)
    {
        if (!IsAnimationLocked)
        {
            // Breathing resumes only once the scale is back at 1, so the two do not compete for
            // it.
            ScaleTo(1, unpressedAnimationInfo).WhenCompleted(() => loopScaleButtonAnimation?.StartAnimation());
        }
    }

    protected override void Created() => loopScaleButtonAnimation = Get<LoopScaleButtonAnimation>();

    protected override void Destroyed() => Tweens.Kill(this);

    private ValueTween<Vector3> ScaleTo(float scale, AnimationInfo timing)
    {
        Tweens.Kill(this);
        return timing.Setup(Transform.TweenScale(scale, timing.duration), this);
    }
}
