using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Core.Geometry;

/// <summary>A stored pose that can be put on a transform at once, step by step or by tween.</summary>
public struct Location(Vector3 localPosition, Vector3 localEulerAngles, Vector3 scale)
{
    public Vector3 localPosition = localPosition;
    public Vector3 localEulerAngles = localEulerAngles;
    public Vector3 scale = scale;

    public Location(Transform transform) : this(transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) { }

    /// <summary>Sets the local pose, with <paramref name="position"/> added to the stored position.</summary>
    public readonly void ApplyLocalLocationImmediately(Transform transform, Vector3 position = default)
    {
        transform.LocalPosition = localPosition + position;
        transform.LocalEulerAngles = localEulerAngles;
        transform.LocalScale = scale;
    }

    /// <summary>One step of at most <paramref name="speed"/> units towards the stored position plus <paramref name="position"/>.</summary>
    public readonly void MoveTowardsLocation(Transform transform, Vector3 position, float speed, bool isNeedChangeYPosition)
    {
        var current = transform.LocalPosition;
        var next = current.MoveTowards(localPosition + position, speed);
        transform.LocalPosition = isNeedChangeYPosition ? next : next with { Y = current.Y };
    }

    /// <summary>Tweens the local rotation and the scale, and calls back when the scale has arrived.</summary>
    public readonly void ApplyRotationAndScale(Transform transform, AnimationInfo info, object id, Action? callback = null)
    {
        info.Setup(transform.TweenLocalRotation(localEulerAngles, info.duration), id);
        info.Setup(transform.TweenScale(scale, info.duration), id).WhenCompleted(callback);
    }

    /// <summary>Tweens the local pose, and calls back when the scale has arrived.</summary>
    public readonly void ApplyLocalLocation(Transform transform, AnimationInfo info, object id, Action? callback = null)
    {
        info.Setup(transform.TweenLocalPosition(localPosition, info.duration), id);
        ApplyRotationAndScale(transform, info, id, callback);
    }

    /// <summary>Tweens to the pose read as a world pose, and calls back when the position has arrived.</summary>
    public readonly void ApplyLocation(Transform transform, AnimationInfo info, object id, Action? callback = null) =>
        ApplyLocation(transform, Vector3.Zero, info, id, callback);

    public readonly void ApplyLocation(Transform transform, Vector3 position, AnimationInfo info, object id, Action? callback = null) =>
        transform.DoTransform(localPosition + position, localEulerAngles, scale, info, id, callback);
}
