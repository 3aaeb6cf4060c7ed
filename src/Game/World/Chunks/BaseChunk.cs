namespace FinToFur.Game.World.Chunks;

/// <summary>A piece that levels are built from. It measures its ground, so that the next can be laid against it.</summary>
public class BaseChunk : Component
{
    internal MeshRenderer? groundMeshFilter;
    internal ChunkComplexityType chunkComplexityType;
    internal ChunkType chunkType;
    internal ChunkGroup chunkGroup;

    private Vector3 minBoundsOffset;
    private Vector3 maxBoundsOffset;

    public ChunkType ChunkType => chunkType;

    public ChunkComplexityType ChunkComplexityType => chunkComplexityType;

    public ChunkGroup ChunkGroup => chunkGroup;

    public MeshRenderer? GroundMeshFilter => groundMeshFilter;

    /// <summary>The ground's smallest coordinates around its pivot, in world scale.</summary>
    public Vector3 MinBoundsOffset => minBoundsOffset;

    public Vector3 MaxBoundsOffset => maxBoundsOffset;

    public Vector3 MeshFilterOffset { get; private set; }

    /// <summary>Where the ground stands; a chunk without one answers with its own place.</summary>
    public Vector3 MeshPosition => groundMeshFilter.Exists() ? groundMeshFilter.Transform.Position : Transform.Position;

    public Vector3 LeftDownPosition => MeshPosition + MinBoundsOffset;

    public Vector3 RightUpPosition => MeshPosition + MaxBoundsOffset;

    public void ForceOverrideChunkType(ChunkType newChunkType) => chunkType = newChunkType;

    protected override void Created()
    {
        if (groundMeshFilter is { Mesh.Data.Bounds: var bounds, Transform: var ground })
        {
            minBoundsOffset = bounds.Min * ground.WorldScale;
            maxBoundsOffset = bounds.Max * ground.WorldScale;
            MeshFilterOffset = ground.LocalPosition;
        }
    }
}
