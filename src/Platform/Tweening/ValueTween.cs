namespace FinToFur.Platform.Tweening;

/// <summary>Takes a value from what it is when the delay ends to an end value, easing out unless given a curve.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private T start;
    private T end;

    /// <remarks>The blend must not clamp its factor: curves overshoot, and incremental loops count past 1.</remarks>
    internal ValueTween(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(duration)
    {
        this.read = read;
        this.write = write;
        this.end = end;
        this.blend = blend;
    }

    /// <summary>Sends a running tween from where it stands to another end value, over its whole duration again.</summary>
    public void Redirect(T newEnd)
    {
        if (IsRunning)
        {
            end = newEnd;
            Rewind(keepWaitedDelay: true);
        }
    }

    private protected override void Begin() => start = read();

    private protected override void Apply(int loop, float progress, bool withCallbacks)
    {
        float factor = LoopType switch
        {
            LoopType.Yoyo when int.IsOddInteger(loop) => Eased(1 - progress),
            LoopType.Incremental => loop + Eased(progress),
            _ => Eased(progress),
        };
        write(blend(start, end, factor));
    }

    private float Eased(float progress) => Ease?.Evaluate(progress) ?? progress * (2 - progress);
}
