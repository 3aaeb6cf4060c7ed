using FinToFur.Game.Core.Pooling;

namespace FinToFur.Game.World.Terrain;

/// <summary>A tile, with the template that it was made from.</summary>
public sealed class ChunkGroundObject(GroundChunk groundChunk, SceneObject template)
{
    public readonly PooledObject pooledObject = new(groundChunk.SceneObject, template);
    public readonly GroundChunk groundChunk = groundChunk;
}
