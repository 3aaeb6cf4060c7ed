namespace FinToFur.Platform.Rendering;

/// <summary>Something that cameras draw while it is switched on.</summary>
public abstract class Renderer : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds what the list's camera sees of this. It is called once for each camera that draws, and never headless.</summary>
    protected internal abstract void Submit(DrawList list);

    protected internal override void Enabled() => Engine.Current.Rendering.Add(this);

    protected internal override void Disabled() => Engine.Current.Rendering.Remove(this);
}
