namespace FinToFur.Platform.Rendering;

/// <summary>Work on many meshes at once.</summary>
public static class Meshes
{
    /// <summary>Builds meshes and their shadows on all cores, so that no later frame has to. Headless, it does nothing.</summary>
    public static void Prepare(IEnumerable<MeshRenderer> renderers)
    {
        if (Engine.Current.Rendering.Device != null)
        {
            Mesh[] meshes = [.. renderers.SelectMany(renderer => new[] { renderer.Mesh, renderer.Mesh?.Shadow }).OfType<Mesh>().Distinct()];
            Parallel.ForEach(meshes, mesh => _ = mesh.Data);
        }
    }

    /// <summary>Starts building meshes and their shadows on worker threads, and returns at once. Headless, it does nothing.</summary>
    public static void PrepareSoon(IEnumerable<MeshRenderer> renderers)
    {
        if (Engine.Current.Rendering.Device != null)
        {
            foreach (MeshRenderer renderer in renderers)
            {
                renderer.Mesh?.Prepare();
            }
        }
    }

    /// <summary>
    /// Joins meshes, each moved by its matrix, into one that is built when it is first needed. It has one sub-mesh for each sub-mesh
    /// of the pieces, in their order, and their shadows as its shadow.
    /// </summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Place)> pieces)
    {
        (Mesh Mesh, Matrix4x4 Place)[] all = [.. pieces];
        (Mesh, Matrix4x4)[] shadows =
            [.. all.Where(piece => piece.Mesh.Shadow != null).Select(piece => (piece.Mesh.Shadow!, piece.Place))];
        return new Mesh(() => Join(all))
        {
            Shadow = shadows.Length > 0 ? new Mesh(() => Join(shadows)) : null,
            IsTwoSided = all.Any(piece => piece.Mesh.IsTwoSided),
        };
    }

    private static MeshData Join((Mesh Mesh, Matrix4x4 Place)[] pieces)
    {
        var vertices = new List<Vertex>(pieces.Sum(piece => piece.Mesh.Data.Vertices.Length));
        var indices = new List<int>(pieces.Sum(piece => piece.Mesh.Data.Indices.Length));
        var subMeshEnds = new List<int>();
        foreach (var (mesh, place) in pieces)
        {
            subMeshEnds.AddRange(mesh.Data.SubMeshEnds.Select(end => indices.Count + end));
            AddTriangles(indices, mesh.Data.Indices, vertices.Count, isMirrored: place.GetDeterminant() < 0);
            AddVertices(vertices, mesh.Data.Vertices, place);
        }

        return new MeshData([.. vertices], [.. indices]) { SubMeshEnds = [.. subMeshEnds] };
    }

    private static void AddTriangles(List<int> joined, int[] indices, int firstVertex, bool isMirrored)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            joined.Add(firstVertex + indices[i]);
            joined.Add(firstVertex + indices[isMirrored ? i + 2 : i + 1]);
            joined.Add(firstVertex + indices[isMirrored ? i + 1 : i + 2]);
        }
    }

    private static void AddVertices(List<Vertex> joined, Vertex[] vertices, Matrix4x4 place)
    {
        Matrix4x4 normalPlace = Matrix4x4.Invert(place, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : place;
        foreach (Vertex vertex in vertices)
        {
            joined.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlace).Normalized(),
            });
        }
    }
}
