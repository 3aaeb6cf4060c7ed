namespace FinToFur.Platform.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Fit(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        planes[0] = clip.W + clip.X;
        planes[1] = clip.W - clip.X;
        planes[2] = clip.W + clip.Y;
        planes[3] = clip.W - clip.Y;
        planes[4] = clip.W + clip.Z;
        planes[5] = clip.W - clip.Z;
    }

    /// <summary>False only for a box that is certainly out of view.</summary>
    public bool Meets(Vector3 center, Vector3 extents)
    {
        var point = new Vector4(center, 1);
        var reach = new Vector4(extents, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
