/*
 * Checks what DrawList.Collect gathers for a camera: batches of solids, shadows and transparents,
 * the bones of skinned meshes and the ambience. The constructor spawns a camera at z -10 looking
 * along +Z, Place adds squares at height zero, and a test then collects and reads the batches. An
 * instance keeps its position in the W parts of Place, so Place.X.W is the world x. One list
 * serves repeated collections, and each call replaces what the last one gathered.
 */
namespace FinToFur.Platform.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Sees layer 0 alone, which is what keeps out the square moved to layer 5.
    /// </summary>
    private readonly Camera camera = new() { CullingMask = LayerMask.Of(0) };
    private readonly Mesh square = TestMeshes.Level(shadow: TestMeshes.Level());
    private readonly DrawList list = new();

    public DrawListTests() => new SceneObject("Camera") { camera }.At(0, 0, -10).Spawn();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Equal_meshes_share_a_call_and_what_the_camera_cannot_see_is_left_out()
    {
        MeshRenderer switchedOff = Place(0, 0);
        Place(1, 0);
        // An override travels with the instance, so this square still shares the batch of its
        // neighbour, which keeps the default rim power of 10.
        Place(2, 0).Overrides.SetFloat(PropertyNames.RIM_POWER, 2);
        // From here on nothing may be drawn: too far aside, behind the camera, too far away, on a
        // hidden layer, destroyed.
        Place(30, 0);
        Place(0, -20);
        Place(0, 300);
        Place(0, 0).SceneObject.Layer = 5;
        Place(0, 0).SceneObject.Destroy();
        switchedOff.IsEnabled = false;
        // Lets the destruction take effect, which waits for the end of the frame.
        engine.Step();

        list.Collect(camera);

        var drawn = Assert.Single(list.Solids.Batches.ToArray()).Instances.ToArray();
        Assert.Equal([(1f, 10f), (2f, 2f)], drawn.Select(instance => (instance.Place.X.W, instance.Look.RimPower)).Order());
        Assert.Equal(2, Assert.Single(list.Shadows.Batches.ToArray()).Instances.Length);
    }

    /// <summary>
    /// The square at 0.2 spans -0.3 to 0.7 and so shows in both halves. The squares lie at the
    /// camera's own height, in the middle of the view, so the top quarter holds none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.5f, 1, new[] { 0.2f, 2 })]
    [InlineData(0, 0, 0.5f, 1, new[] { -2, 0.2f })]
    [InlineData(0, 0.75f, 1, 0.25f, new float[0])]
    public void Of_a_part_of_the_view_only_what_shows_in_it_is_collected(float x, float y, float width, float height, float[] drawn)
    {
        foreach (float place in new[] { -2, 0.2f, 2 })
        {
            Place(place, 0);
        }

        engine.Step();

        list.Collect(camera, new Rect(x, y, width, height));

        float[] collected = [.. list.Solids.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray()).Select(instance => instance.Place.X.W)];
        Assert.Equal(drawn, collected.Order());
    }

    /// <summary>
    /// The line from the eye to the hero is 8 * 3 / 12 = 2 high at z -3. A box 5 high blocks it and
    /// is cleared, one 1 high stays below it. The last two rows stand beside the line and behind
    /// the hero.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 5, 0)]
    [InlineData(0, -3, 1, 1)]
    [InlineData(4, -3, 5, 1)]
    [InlineData(0, 3, 5, 1)]
    public void A_close_up_clears_away_only_what_is_tall_and_in_front_of_its_subject(float x, float z, float height, float opacity)
    {
        var sightline = new Sightline(new SceneObject("Hero").Spawn().Transform, Eye: new(0, 8, -12), Strength: 1);

        // Centred at half its height, the box stands on the ground.
        Assert.Equal(opacity, sightline.OpacityOf(Place(x, z).Transform, new(new(x, height / 2, z), new(2, height, 2))));
    }

    [Fact]
    public void Fading_meshes_are_drawn_from_back_to_front_and_faded_ones_not_at_all()
    {
        foreach (var (z, alpha) in new[] { (2, 0.5f), (8, 0.5f), (3, 0), (5, 0.5f) })
        {
            // An own material for each square, since colouring the shared one would fade them all.
            Place(0, z).GetOwnMaterial().Color = Color.White.WithAlpha(alpha);
        }

        list.Collect(camera);

        Assert.True(list.Solids.Batches.IsEmpty);
        // Farthest first, because blending needs what lies behind to be drawn already. The square
        // at z 3 has alpha 0 and is missing.
        Assert.Equal([8, 5, 2], list.Transparents.Batches.ToArray().Select(batch => batch.Instances[0].Place.Z.W));
    }

    [Fact]
    public void Only_skeletons_in_view_are_posed_and_each_instance_finds_its_own_bones()
    {
        // The numbers are lifts that the skeletons write into their bones, so a bone read back
        // tells whose it is.
        Skeleton first = new(1), unseen = new(2), second = new(3);
        foreach (var (skeleton, x) in new[] { (first, 0), (unseen, 50), (second, 1) })
        {
            new SceneObject("Fish") { new SkinnedRenderer { Mesh = square, Skeleton = skeleton } }.At(x, 0, 0).Spawn();
        }

        list.Collect(camera);

        var drawn = Assert.Single(list.Solids.Batches.ToArray()).Instances.ToArray();
        // The unseen skeleton takes up no place among the bones, and FirstBone leads past the
        // first skeleton's to the second's.
        Assert.Equal([1, 3], drawn.Select(instance => list.Bones[(int)instance.FirstBone].Y.W));
        Assert.Equal((1, 0, 1), (first.Poses, unseen.Poses, second.Poses));
    }

    [Fact]
    public void An_own_material_is_copied_once_and_a_set_of_materials_read_earlier_can_be_put_back()
    {
        MeshRenderer renderer = Place(0, 0);
        var before = renderer.SharedMaterials;

        renderer.GetOwnMaterial().SetFloat(PropertyNames.RIM_POWER, 3);

        Assert.Same(renderer.SharedMaterial, renderer.GetOwnMaterial());
        Assert.Equal(3, renderer.SharedMaterial.GetFloat(PropertyNames.RIM_POWER));

        renderer.SharedMaterials = before;

        // Still the default 10: the 3 was written to the copy and did not reach the shared
        // material.
        Assert.Equal(10, renderer.SharedMaterial.GetFloat(PropertyNames.RIM_POWER));
        // Putting the set back also lets go of the old copy, so asking again makes a new one and
        // does not hand out the shared material.
        Assert.NotSame(before[0], renderer.GetOwnMaterial());
    }

    [Fact]
    public void A_combined_mesh_keeps_its_sub_meshes_facing_out_and_takes_a_call_for_each_run_of_one_material()
    {
        // Mirroring turns the winding of the triangles round. Combine has to turn it back, or the
        // mirrored half would face down and fail the cross product check below.
        Mesh pair = Meshes.Combine([(square, Matrix4x4.Identity), (square, Matrix4x4.CreateScale(-1, 1, 1))]);
        MeshRenderer renderer = Place(0, 0);
        renderer.Mesh = Meshes.Combine([(pair, Matrix4x4.Identity), (TestMeshes.Level(), Matrix4x4.CreateTranslation(3, 0, 0))]);
        renderer.SharedMaterials = [Material.Scenery, Material.Scenery, Material.Creature];

        list.Collect(camera);

        MeshData data = renderer.Mesh.Data;
        var triangles = data.Indices.Select(index => data.Vertices[index].Position).Chunk(3);
        Assert.All(triangles, corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0));
        Assert.Equal([6, 12, 18], data.SubMeshEnds);
        Assert.Equal(3.5f, data.Bounds.Max.X);
        // Two triangles from each square's shadow; the third mesh has no shadow and adds none.
        Assert.Equal(4, renderer.Mesh.Shadow!.Data.TriangleCount);
        // The first two sub-meshes share a material and lie next to each other, so their 6 + 6
        // indices go out in one call.
        Assert.Equal([(0, 12), (12, 6)], list.Solids.Batches.ToArray().Select(batch => (batch.Part.FirstIndex, batch.Part.IndexCount)));
    }

    [Fact]
    public void The_last_light_switched_on_counts_unless_the_camera_has_its_own()
    {
        Ambience day = new() { Rays = 1 }, room = new() { Rays = 2 }, own = new() { Rays = 3 };
        new SceneObject("Lights") { new Light { Ambience = day }, new Light { Ambience = room }.As(out var roomLight) }.Spawn();
        list.Collect(camera);
        Assert.Same(room, list.Ambience);

        roomLight.IsEnabled = false;
        list.Collect(camera);
        Assert.Same(day, list.Ambience);

        camera.Ambience = own;
        list.Collect(camera);
        Assert.Same(own, list.Ambience);
    }

    [Fact]
    public void Collecting_again_allocates_nothing()
    {
        Place(0, 0).Contacts = [new ContactBlob(Vector3.Zero, 1, 1)];
        Place(1, 0).Overrides.SetColor(PropertyNames.COLOR, Color.White.WithAlpha(0.5f));
        new SceneObject("Fish") { new SkinnedRenderer { Mesh = square, Skeleton = new Skeleton(0) } }.Spawn();
        // The first collection may allocate while its buffers grow; the second is the one
        // measured.
        list.Collect(camera);

        // Counts this thread alone, so work on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private MeshRenderer Place(float x, float z)
    {
        new SceneObject("Square") { new MeshRenderer { Mesh = square }.As(out var renderer) }.At(x, 0, z).Spawn();
        return renderer;
    }

    private sealed class Skeleton(float lift) : ISkeleton
    {
        public int BoneCount => 2;

        public int Poses { get; private set; }

        public void WriteSkinMatrices(Span<Matrix4x4> bones)
        {
            Poses++;
            // Fills both bones with the same lift, which the test reads back as Y.W.
            bones.Fill(Matrix4x4.CreateTranslation(0, lift, 0));
        }
    }
}
