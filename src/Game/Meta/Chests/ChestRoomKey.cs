using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Keys;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The one key of the chest room. It flies into view while a key is held, flies from wherever it is into the lock of the
/// tapped chest, turning as it goes, and says when it has turned in the lock; then it shrinks away until the next key.
/// </summary>
public sealed class ChestRoomKey : Component
{
    public const string ANIMATOR_IN_HOLE_NAME = "InHole";
    public const string ANIMATOR_IDLE_NAME = "Idle";

    internal Animator animator = null!;
    internal SplineFollower splineFollower = null!;
    internal Spline showKeySpline = null!;
    internal AnimationInfo keyRotateAnimationInfo = new();
    internal AnimationInfo keyScaleAnimationInfo = new();
    internal float normalRotation;
    internal float zRotationValue;
    internal KeyEvents keyEvents = null!;

    private readonly object keyAnimationId = new();

    public event Action? OnKeyAnimationComplete;

    /// <summary>Whether it is in view or on its way, rather than shrunk away.</summary>
    public bool IsShown => Transform.LocalScale.X > 0;

    /// <summary>At its full size, neither shrinking nor shrunk.</summary>
    public bool IsWhole => Transform.LocalScale.X >= 1 && !Tweens.IsRunning(keyAnimationId);

    public void ResetKey()
    {
        Tweens.Kill(keyAnimationId);
        Tweens.Kill(this);
        animator.Play(ANIMATOR_IDLE_NAME);
        Transform.LocalRotation = Turn(normalRotation);
        Transform.LocalScale = Vector3.One;
        Follow(showKeySpline, isFollowing: true);
    }

    public void StartOpenAnimation(Chest chest)
    {
        var path = chest.KeyContactSpline;
        path.SetPoint(0, Transform.Position);
        path.SetPoint(^1, chest.KeyContactEndPoint.Position);
        splineFollower.OnEndReached -= SplineFollower_OnEndReached;
        Follow(path, isFollowing: true);
        splineFollower.OnEndReached += SplineFollower_OnEndReached;
        Tweens.Kill(this);
        keyRotateAnimationInfo.Setup(Tweens.To(() => Transform.LocalRotation, rotation => Transform.LocalRotation = rotation,
            Turn(zRotationValue), keyRotateAnimationInfo.duration), this);
    }

    public void Hide()
    {
        Tweens.Kill(keyAnimationId);
        splineFollower.OnEndReached -= SplineFollower_OnEndReached;
        splineFollower.IsFollowing = false;
        splineFollower.Spline = showKeySpline;
        keyScaleAnimationInfo.Setup(Transform.TweenScale(0, keyScaleAnimationInfo.duration), keyAnimationId)
            .WhenCompleted(() => Follow(showKeySpline, isFollowing: false));
    }

    /// <summary>Drops every handler that waits for a lock, once a chest has opened.</summary>
    public void ForgetListeners() => OnKeyAnimationComplete = null;

    protected override void Created() => keyEvents.OnAnimationEndEvent += KeyEvents_OnAnimationEndEvent;

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(keyAnimationId);
        splineFollower.OnEndReached -= SplineFollower_OnEndReached;
        keyEvents.OnAnimationEndEvent -= KeyEvents_OnAnimationEndEvent;
    }

    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Maths.DEG_TO_RAD * degrees);

    private void Follow(Spline path, bool isFollowing)
    {
        splineFollower.Spline = path;
        splineFollower.Restart();
        splineFollower.IsFollowing = isFollowing;
    }

    private void SplineFollower_OnEndReached()
    {
        splineFollower.IsFollowing = false;
        animator.SetTrigger(ANIMATOR_IN_HOLE_NAME);
        splineFollower.OnEndReached -= SplineFollower_OnEndReached;
    }

    private void KeyEvents_OnAnimationEndEvent() => OnKeyAnimationComplete?.Invoke();
}
