namespace FinToFur.Platform.Rendering;

/// <summary>Lights the whole world. Of several lights, the one switched on last counts.</summary>
public sealed class Light : Component
{
    public Ambience Ambience { get; set; } = Ambience.Default;

    protected internal override void Enabled() => Engine.Current.Rendering.Add(this);

    protected internal override void Disabled() => Engine.Current.Rendering.Remove(this);
}
