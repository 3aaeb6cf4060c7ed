using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Health;

namespace FinToFur.Game.World.Chunks;

/// <summary>The base of the level variants that give the player another health and health bar.</summary>
public abstract class PlayerHealthChunkComponent : BaseChunkComponent
{
    internal bool hasHealthBar;
    internal HealthBar? healthBar;
    internal Location healthBarLocationOffset;
    internal int healthCount;
}
