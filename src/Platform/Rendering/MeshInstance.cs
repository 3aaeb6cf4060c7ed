namespace FinToFur.Platform.Rendering;

/// <summary>One appearance of a mesh, laid out as the shaders take it.</summary>
public struct MeshInstance
{
    public AffineRows Place;
    public SurfaceLook Look;

    /// <summary>The world height from which the model leans and sways.</summary>
    public float BaseHeight;

    /// <summary>Where its bones start in <see cref="DrawList.Bones"/>.</summary>
    public float FirstBone;
}
