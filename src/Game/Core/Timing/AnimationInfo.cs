using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Core.Timing;

/// <summary>The timing of one tween. The caller makes the tween with its duration, and <see cref="Setup"/> does the rest.</summary>
public sealed class AnimationInfo
{
    internal bool isRandomDelay;
    internal MinMaxValue minMaxDelay;
    internal float delay;
    internal float duration = 0.2f;
    internal Curve curve = Curve.Linear;
    internal bool isNeedIgnoreTimeScale;

    /// <summary>Gives a tween its delay, ease, owner and clock. A random delay is drawn anew each time.</summary>
    public T Setup<T>(T tween, object? id) where T : Tween => tween
        .WithDelay(isRandomDelay ? minMaxDelay.RandomValue() : delay)
        .WithEase(curve)
        .WithId(id)
        .InRealTime(isNeedIgnoreTimeScale);
}
