namespace FinToFur.Platform.Rendering;

/// <summary>The triangles of a mesh. For corners a, b, c the cross product of b − a and c − a points outwards.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Measure(Vertices);

    /// <summary>Where in the indices each sub-mesh ends. A renderer has a material for each.</summary>
    public int[] SubMeshEnds { get; init; } = [Indices.Length];

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromMinMax(min, max);
    }
}
