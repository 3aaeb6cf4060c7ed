/*
 * Builds each square from two half-edge vectors, one to the right and one up, which give both its
 * four corners and the one normal they share.
 */
namespace FinToFur.Testing;

/// <summary>The simplest meshes that can be seen: white squares around the origin.</summary>
internal static class TestMeshes
{
    /// <summary>Faces −Z.</summary>
    public static Mesh Upright(float size = 1) => new(() => Square(Vector3.UnitX * size / 2, Vector3.UnitY * size / 2));

    /// <summary>Faces up.</summary>
    public static Mesh Level(float size = 1, Mesh? shadow = null) =>
        new(() => Square(Vector3.UnitX * size / 2, Vector3.UnitZ * size / 2)) { Shadow = shadow };

    private static MeshData Square(Vector3 right, Vector3 up)
    {
        // The order of the cross product sets the facing: Y × X gives −Z for the upright square, Z
        // × X gives +Y for the level one.
        var corner = new Vertex { Normal = Vector3.Cross(up, right).Normalized(), Paint = Color.White.Pack() };
        Vector3[] positions = [-right - up, -right + up, right + up, right - up];
        return new MeshData([.. positions.Select(position => corner with { Position = position })], [0, 1, 2, 0, 2, 3]);
    }
}
