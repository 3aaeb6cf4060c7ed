namespace FinToFur.Game.World.Breakables;

/// <summary>The loose parts of a broken tree.</summary>
public sealed class BreakingTree : Component
{
    internal List<RigidBody> parts = [];

    public IReadOnlyList<RigidBody> Parts => parts;
}
