/*
 * Builds small sculpts, turns them into meshes and checks the triangles or vertices that come out.
 * The shapes stand to one side of the plane x = 0, or across it for the painted ball, and the mesh
 * is expected to hold their mirror images too.
 */
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Tests.Art;

public sealed class SculptTests
{
    private const int RED = 0xFF0000;
    private const int BLUE = 0x0000FF;

    [Fact]
    public void Faces_point_outwards_on_clay_and_shapes_and_their_mirror_images()
    {
        Sculpt[] sculpts =
        [
            new Sculpt().Clay(RED).Ball((1, 1, 0), .5),
            new Sculpt().Bead(RED, (1, 1, 0), .5),
            new Sculpt().Tube(RED, [.3, .3], [(1, .7, 0), (1, 1.3, 0)]),
            new Sculpt().Stone(RED, (1, .75, 0), .5),
        ];

        Assert.All(sculpts.SelectMany(Triangles), corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The shapes are centred near (1, 1, 0) and stay clear of x = 0, so the sign of x
            // tells which copy a corner belongs to and thus which centre to measure from.
            var outwards = a - new Vector3(MathF.Sign(a.X), 1, 0);
            // The cross product follows the order of the corners, so a mirror image whose winding
            // was not turned round fails here.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) > 0);
            Assert.True(Vector3.Dot(corners[0].Normal, outwards) > 0);
        });
    }

    [Fact]
    public void Sharp_paint_cuts_the_mesh_along_its_edge()
    {
        var ball = new Sculpt().Clay(RED).Ball((0, 1, 0), 1).Above(BLUE, 1.33);

        Assert.All(Triangles(ball), corners =>
        {
            bool isBlue = Assert.Single(corners.Select(corner => Color.Unpack(corner.Paint).B).Distinct()) == 1;
            // The factor flips the test for red: blue corners must lie above 1.325 and red ones
            // below 1.335.
            Assert.All(corners, corner => Assert.True((corner.Position.Y - 1.33f) * (isBlue ? 1 : -1) > -0.005f));
        });
    }

    [Fact]
    public void A_mirrored_part_moves_with_the_twin_bone()
    {
        var ears = new Sculpt().On(Bone.Ear, (.5, 1, 0)).Bead(RED, (.6, 1, 0), .1);

        var bones = ears.ToMesh().Data.Vertices.Select(vertex => (MathF.Sign(vertex.Position.X), (int)vertex.Bone)).Distinct();

        // The comparison heeds order, so vertices of the right side have to come first in the
        // mesh.
        Assert.Equal([(1, Bone.Ear.Index(Side.Right)), (-1, Bone.Ear.Index(Side.Left))], bones);
    }

    private static IEnumerable<Vertex[]> Triangles(Sculpt sculpt)
    {
        var data = sculpt.ToMesh().Data;
        // Assert.All passes on an empty list, so a sculpt without triangles must fail here.
        Assert.NotEmpty(data.Indices);
        return data.Indices.Select(index => data.Vertices[index]).Chunk(3);
    }
}
