using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.World.Trees;

/// <summary>What a plant sheds, from where, and how readily.</summary>
public sealed class ParticleSpawnInfo
{
    internal float triggerRadius;
    internal EffectHandler particlePrefab = null!;
    internal MinMaxValue delayBetweenSpawnEffect;

    /// <summary>How far a point must be from its height at rest.</summary>
    internal float maxYOffset;
    internal ParticleSpawnPoint[] spawnParticlePoints = [];
}
