namespace FinToFur.Platform.Canvas.Events;

/// <summary>The switch for pointer events: they flow while it is enabled. Of several active ones, the newest decides.</summary>
public sealed class EventSystem : Component
{
    protected internal override void Created() => Engine.Current.Events.Add(this);

    protected internal override void Destroyed() => Engine.Current.Events.Remove(this);
}
