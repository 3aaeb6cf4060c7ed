namespace FinToFur.Platform.Rendering;

/// <summary>A shared shape. Its triangles are built when something first needs them, which a headless run seldom does.</summary>
public sealed class Mesh(Func<MeshData> build) : EngineObject
{
    private readonly Lazy<MeshData> data = new(build);
    private bool isPrepared;

    public MeshData Data => data.Value;

    /// <summary>The coarse silhouette that casts this mesh's shadow; null when it casts none.</summary>
    public Mesh? Shadow { get; init; }

    /// <summary>Leaves and other sheets are seen from both sides.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Starts building it and its shadow on worker threads, so that its first sight costs no frame.</summary>
    internal void Prepare()
    {
        if (!isPrepared)
        {
            isPrepared = true;

            // A failure is kept, and thrown at whoever reads the data.
            Task.Run(() => data.Value);
            Shadow?.Prepare();
        }
    }
}
