using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.World.Props;

/// <summary>By chance, leaves an effect where its object was destroyed.</summary>
public sealed class SpawnParticleOnDestroy : Component
{
    internal EffectHandler onDestroyParticlePrefab = null!;
    internal Transform? spawnParticleContainer;
    internal float destroyChance;

    protected override void Destroyed()
    {
        // When a whole tile goes, the container goes with it and there is nowhere left to play.
        if (Chance.Value < destroyChance && (spawnParticleContainer is null || spawnParticleContainer.Exists()))
        {
            var effect = onDestroyParticlePrefab.Instantiate(spawnParticleContainer);
            effect.Transform.Position = Transform.Position;
            effect.PlayEffect();
        }
    }
}
