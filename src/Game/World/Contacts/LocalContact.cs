namespace FinToFur.Game.World.Contacts;

/// <summary>Lets another object switch the collider on this one.</summary>
public abstract class LocalContact : Component
{
    public void Enable() => Get<Collider>()?.IsEnabled = true;

    public void Disable() => Get<Collider>()?.IsEnabled = false;
}
