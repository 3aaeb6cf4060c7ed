using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: other hunters, and the health to stand them.</summary>
public sealed class NewHuntersChunkComponent : PlayerHealthChunkComponent
{
    internal EnemyCreature hunterPrefab = null!;
    internal float spawnChance;
}
