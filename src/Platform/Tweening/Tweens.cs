namespace FinToFur.Platform.Tweening;

/// <summary>Makes tweens, sequences and delayed calls, and ends them by the id of their owner.</summary>
public static class Tweens
{
    private static TweenRunner Runner => Engine.Current.Tweens;

    /// <summary>Tweens a value from whatever it is when the delay ends.</summary>
    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float duration) =>
        new(read, write, end, duration, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(read, write, end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(read, write, end, duration, Vector3.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        new(read, write, end, duration, BlendRotation);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(read, write, end, duration, BlendColor);

    /// <summary>Hands each step between two given values to <paramref name="write"/>.</summary>
    public static ValueTween<float> Between(float start, float end, float duration, Action<float> write) =>
        To(() => start, write, end, duration);

    public static ValueTween<Vector3> Between(Vector3 start, Vector3 end, float duration, Action<Vector3> write) =>
        To(() => start, write, end, duration);

    /// <summary>Counts from one whole number to another.</summary>
    public static ValueTween<int> Count(int start, int end, float duration, Action<int> write) =>
        new(() => start, write, end, duration, BlendWhole);

    /// <summary>An empty sequence on game time.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Calls back after so many seconds of real time; after none, on the next update.</summary>
    public static Sequence Delay(float seconds, Action? callback) => Wait(seconds, callback).InRealTime();

    /// <summary>Calls back after so many seconds of game time; after none, on the next update.</summary>
    public static Sequence Wait(float seconds, Action? callback) => Sequence().ThenWait(seconds).Then(callback);

    /// <summary>Ends the owner's tweens where they stand, without callbacks.</summary>
    public static void Kill(object id) => Runner.Kill(id);

    /// <summary>Takes the owner's tweens to their ends, oldest first. Those that their callbacks make are left to run.</summary>
    public static void Complete(object id, bool withCallbacks = true) => Runner.Complete(id, withCallbacks);

    public static bool IsRunning(object id) => Runner.IsRunning(id);

    private static int BlendWhole(int from, int to, float factor) => Maths.RoundToInt(float.Lerp(from, to, factor));

    private static Quaternion BlendRotation(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, factor));

    private static Color BlendColor(Color from, Color to, float factor) => new(Vector4.Lerp(from.ToVector4(), to.ToVector4(), factor));
}
