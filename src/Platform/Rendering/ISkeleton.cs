namespace FinToFur.Platform.Rendering;

/// <summary>The bones behind a <see cref="SkinnedRenderer"/>. It is asked for a pose only when a camera sees the mesh.</summary>
public interface ISkeleton
{
    int BoneCount { get; }

    /// <summary>For each bone, the matrix from the mesh at rest to the posed mesh, both in the renderer's local space.</summary>
    void WriteSkinMatrices(Span<Matrix4x4> bones);
}
