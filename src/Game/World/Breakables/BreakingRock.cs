using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.World.Breakables;

/// <summary>The loose pieces of a broken rock. Its bodies and its colliders are in the same order.</summary>
public sealed class BreakingRock : Component
{
    internal List<RigidBody> breakingBodies = [];
    internal List<Collider> breakingColliders = [];
    internal EffectGenerateInfo breakEffectGenerationInfo = new();

    public IReadOnlyList<RigidBody> BreakingBodies => breakingBodies;

    public IReadOnlyList<Collider> BreakingColliders => breakingColliders;

    public void PlayEffect(Vector3 position) => breakEffectGenerationInfo.CreateAndPlayEffect(position);

    protected override void Destroyed() => breakEffectGenerationInfo.Release();
}
