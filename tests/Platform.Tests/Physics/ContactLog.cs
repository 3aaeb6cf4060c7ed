namespace FinToFur.Platform.Tests.Physics;

/// <summary>Notes the contacts of its object, as "+Name" for an entry and "-Name" for an exit.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Triggers { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public Action<Collider>? OnEntered { get; set; }

    protected internal override void TriggerEntered(Collider other)
    {
        Triggers.Add($"+{other.Name}");
        OnEntered?.Invoke(other);
    }

    protected internal override void TriggerExited(Collider other) => Triggers.Add($"-{other.Name}");

    protected internal override void Collided(Collision collision) => Collisions.Add(collision);
}
