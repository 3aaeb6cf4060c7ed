namespace FinToFur.Platform.Rendering;

/// <summary>A shared shape. Its triangles are built when something first needs them, which a headless run seldom does.</summary>
public sealed class Mesh(Func<MeshData> build) : EngineObject
{
    private readonly Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;

    /// <summary>The coarse silhouette that casts this mesh's shadow; null when it casts none.</summary>
    public Mesh? Shadow { get; init; }

    /// <summary>Leaves and other sheets are seen from both sides.</summary>
    public bool IsTwoSided { get; init; }
}
