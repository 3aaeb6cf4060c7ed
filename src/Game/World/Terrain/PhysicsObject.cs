namespace FinToFur.Game.World.Terrain;

/// <summary>A loose prop, whose physics runs only while the player is on its tile.</summary>
public sealed class PhysicsObject : Component
{
    internal List<RigidBody> bodies = [];
    internal List<Collider> colliders = [];

    public void EnablePhysics() => Switch(isOn: true);

    public void DisablePhysics() => Switch(isOn: false);

    /// <summary>For an author who wants to see the prop as it is on the player's tile.</summary>
    public void EnablePhysicsEditor() => EnablePhysics();

    public void DisablePhysicsEditor() => DisablePhysics();

    private void Switch(bool isOn)
    {
        foreach (var body in bodies)
        {
            body.IsKinematic = !isOn;
        }

        foreach (var collider in colliders)
        {
            collider.IsEnabled = isOn;
        }
    }
}
