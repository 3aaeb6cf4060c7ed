using FinToFur.Game.Creatures.Contacts;

namespace FinToFur.Game.World.Chunks;

/// <summary>The rule that a touch between the player and an enemy follows in this level, and its pauses in seconds.</summary>
public sealed class ChunkCollisionComponent : BaseChunkComponent
{
    internal DamageType damageType;
    internal float revealPlayerToAiDelay;
    internal float collisionCooldown;
    internal float attackCooldown;
}
