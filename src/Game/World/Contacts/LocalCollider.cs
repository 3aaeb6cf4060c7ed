namespace FinToFur.Game.World.Contacts;

/// <summary>Passes on what hits this object's collider.</summary>
public sealed class LocalCollider : LocalContact
{
    public event Action<Collision>? OnEnterCollision;

    protected override void Collided(Collision collision) => OnEnterCollision?.Invoke(collision);
}
