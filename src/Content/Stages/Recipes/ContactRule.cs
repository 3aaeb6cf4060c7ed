using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>How a touch between the player and an enemy is settled. Times are in seconds.</summary>
internal sealed record ContactRule(DamageType Damage)
{
    public static readonly ContactRule BothAreHurt = new(DamageType.DamageBoth);
    public static readonly ContactRule StrongerWins = new(DamageType.DamageWhoStronger);

    /// <summary>How long hunters leave the player alone after a hit.</summary>
    public float Respite { get; init; } = 1.3f;

    public float BetweenHits { get; init; } = 2;

    public float BetweenBites { get; init; } = 0.5f;

    public ChunkCollisionComponent Build() => new()
    {
        damageType = Damage,
        revealPlayerToAiDelay = Respite,
        collisionCooldown = BetweenHits,
        attackCooldown = BetweenBites,
    };
}
