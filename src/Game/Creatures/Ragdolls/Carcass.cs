namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Keeps its object on the ground under a fallen body, and stays there when the body is put together again.</summary>
public sealed class Carcass : Component
{
    internal Ragdoll ragdoll = null!;
    internal Transform body = null!;

    protected override void Update()
    {
        if (ragdoll.IsRagdollEnabled)
        {
            Transform.Position = body.Position with { Y = Transform.Position.Y };
        }
    }
}
