namespace FinToFur.Platform.Animation;

/// <summary>A call that a clip makes at some progress, on a component beside its player. With no such component it is dropped.</summary>
public sealed class ClipEvent
{
    private readonly Action<SceneObject> send;

    private ClipEvent(string name, float progress, Type receiver, Action<SceneObject> send)
    {
        Name = name;
        Progress = progress;
        Receiver = receiver;
        this.send = send;
    }

    /// <summary>What the content check knows the event by.</summary>
    public string Name { get; }

    public float Progress { get; }

    public Type Receiver { get; }

    public static ClipEvent To<TReceiver>(string name, float progress, Action<TReceiver> call) where TReceiver : class =>
        new(name, Maths.Clamp01(progress), typeof(TReceiver), target =>
        {
            if (target.Get<TReceiver>() is { } receiver)
            {
                call(receiver);
            }
        });

    /// <summary>For a clip that is built with its scene, and so knows whom to call.</summary>
    public static ClipEvent At(float progress, Action call) => new("Cue", Maths.Clamp01(progress), typeof(AnimationPlayer), _ => call());

    internal void Send(SceneObject target)
    {
        // A faulty listener must not cost the clip its later events.
        try
        {
            send(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
