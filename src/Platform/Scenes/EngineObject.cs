namespace FinToFur.Platform.Scenes;

/// <summary>Anything the engine can destroy. Once it has, references to it count as missing: test them with <c>Exists()</c>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0) => Engine.Current.Destruction.Add(this, delay);

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void DestroyNow() => IsDestroyed = true;
}
