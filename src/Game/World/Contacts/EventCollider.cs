namespace FinToFur.Game.World.Contacts;

/// <summary>Reports the contacts of its object's collider as events.</summary>
public sealed class EventCollider : Component
{
    public event Action<Collider>? OnTrigger;

    public event Action<Collision>? OnCollision;

    protected override void TriggerEntered(Collider other) => OnTrigger?.Invoke(other);

    protected override void Collided(Collision collision) => OnCollision?.Invoke(collision);
}
