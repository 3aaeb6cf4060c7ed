namespace FinToFur.Game.World.Contacts;

/// <summary>Passes on what enters this object's trigger.</summary>
public sealed class LocalTrigger : LocalContact
{
    public event Action<Collider>? OnEnterTrigger;

    protected override void TriggerEntered(Collider other) => OnEnterTrigger?.Invoke(other);
}
