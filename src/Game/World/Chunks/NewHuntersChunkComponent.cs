using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: other hunters, and the health to stand them.</summary>
public sealed class NewHuntersChunkComponent : BaseChunkComponent
{
    internal EnemyCreature hunterPrefab = null!;
    internal float spawnChance;
    internal bool hasHealthBar;
    internal HealthBar? healthBar;
    internal Location healthBarLocationOffset;
    internal int healthCount;
}
