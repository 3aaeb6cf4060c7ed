using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Core.Extensions;

/// <summary>Changes to several parts of a transform's pose together.</summary>
public static class TransformExtensions
{
    /// <summary>Scales so that a pivot, given in the parent's space, stays where it is. The x axis gives the factor.</summary>
    public static void ScaleAround(this Transform target, Vector3 pivot, Vector3 newScale)
    {
        float factor = newScale.X / target.LocalScale.X;
        target.LocalScale = newScale;
        target.LocalPosition = pivot + (target.LocalPosition - pivot) * factor;
    }

    /// <summary>Tweens to a world position and, where given, to world Euler angles and a scale. The move calls back.</summary>
    public static void DoTransform(
        this Transform transform,
        Vector3 newPosition,
        Vector3? newRotation,
        Vector3? newScale,
        AnimationInfo info,
        object id,
        Action? callback = null)
    {
        info.Setup(transform.TweenPosition(newPosition, info.duration), id).WhenCompleted(callback);
        if (newRotation is { } eulerAngles)
        {
            info.Setup(transform.TweenRotation(eulerAngles, info.duration), id);
        }

        if (newScale is { } scale)
        {
            info.Setup(transform.TweenScale(scale, info.duration), id);
        }
    }
}
