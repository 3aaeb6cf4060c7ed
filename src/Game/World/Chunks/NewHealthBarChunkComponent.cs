using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Health;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: another health for the player.</summary>
public sealed class NewHealthBarChunkComponent : BaseChunkComponent
{
    internal bool hasHealthBar;
    internal HealthBar? healthBar;
    internal Location healthBarLocationOffset;
    internal int healthCount;
}
