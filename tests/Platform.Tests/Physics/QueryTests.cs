/*
 * Checks rays, casts, closest points and overlaps against shapes whose right answers can be worked
 * out by hand. The tests place colliders and query them directly, mostly without stepping the
 * engine, so queries must see objects as they stand at that moment.
 */
using static FinToFur.Platform.Tests.Physics.Props;

namespace FinToFur.Platform.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("box", 0, 1.0f)]
    [InlineData("sphere", 0, 1.0f)]
    [InlineData("capsule", 0, 2.0f)]
    [InlineData("box", 5000, 1.0f)]
    [InlineData("capsule", 5000, 2.0f)]
    public void Rays_casts_and_closest_points_agree_on_a_turned_and_scaled_shape(string shape, float away, float reach)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Axis = CapsuleAxis.Z },
        };
        collider.Center = new(0, 0, 1);
        // The turn points the collider's centre offset along x and the scale doubles it, so the
        // shape's centre lands at away - 2 + 2 = away. Doubled half sizes give a reach of 1 for
        // box and sphere and 2 for the capsule.
        new SceneObject("Shape") { collider }.At(away - 2, 0, 0).Turned(yaw: 90).Scaled(2).Spawn();
        var tip = new Vector3(away + reach, 0, 0);
        var start = new Vector3(away + 50, 0, 0);

        Assert.True(PhysicsQuery.Raycast(start, -Vector3.UnitX, out var ray));
        Assert.True(PhysicsQuery.CapsuleCast(start - Vector3.UnitY, start + Vector3.UnitY, 0.5f, -Vector3.UnitX, out var cast, 100));

        AssertNear(tip, ray.Point);
        AssertNear(Vector3.UnitX, ray.Normal, 0.05f);
        // The cast starts 50 away and stops when its own radius of 0.5 touches the tip, so a box
        // gives 48.5.
        Assert.Equal(49.5f - reach, cast.Distance, 0.01f);
        AssertNear(Vector3.UnitX, cast.Normal, 0.05f);
        AssertNear(tip, collider.ClosestPoint(start));
        Assert.Equal(tip.X, collider.Bounds.Max.X, 0.01f);
        Assert.False(PhysicsQuery.Raycast(start, Vector3.UnitX, out _));
        Assert.False(PhysicsQuery.Raycast(start + new Vector3(0, 1.05f, 0), -Vector3.UnitX, out _));
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_is_asked_for()
    {
        // The ray starts inside this box and must not report it.
        Block("Around", Vector3.Zero, new(3));
        Block("Far", new(0, 0, 15), Vector3.One).SceneObject.Layer = 4;
        Block("Near", new(0, 0, 10), Vector3.One);
        Block("Trigger", new(0, 0, 5), Vector3.One).IsTrigger = true;
        Block("Off", new(0, 0, 3), Vector3.One).IsEnabled = false;

        Assert.Equal("Trigger", Hit());
        Assert.Equal("Near", Hit(hitTriggers: false));
        Assert.Equal("Far", Hit(layers: LayerMask.Of(4)));
        // The trigger's near face is at 4.5. The direction has length 3, so a distance counted in
        // multiples of it would reach 12 and wrongly hit.
        Assert.Null(Hit(maxDistance: 4));

        static string? Hit(float maxDistance = 100, LayerMask? layers = null, bool hitTriggers = true) =>
            PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ * 3, out var hit, maxDistance, layers, hitTriggers) ? hit.Collider.Name : null;
    }

    [Fact]
    public void A_query_sees_a_wide_thin_plane_where_it_was_just_put()
    {
        var plane = Block("Plane", Vector3.Zero, new(2000, 0, 2000));
        engine.Step();

        plane.Transform.Position = new(5000, 2, 0);

        // From 20 above the plane, a slope of one down to one forward lands at z 20.
        Assert.True(PhysicsQuery.Raycast(new Ray(new(5000, 22, 0), new(0, -1, 1)), out var hit));
        AssertNear(new(5000, 2, 20), hit.Point);
    }

    [Fact]
    public void Overlaps_test_the_shapes_and_stop_at_a_full_buffer()
    {
        var first = Block("First", new(2, 0, 2), Vector3.One);
        var second = Block("Second", new(-2, 0, -2), Vector3.One);
        Block("Aside", new(2, 0, -2), Vector3.One);
        var found = new Collider[4];

        // The box reaches 2.5 along the diagonal and the blocks' near corners are 2.12 away. Aside
        // touches the turned box's bounds but not the box, so testing bounds alone would give 3.
        // The same corners explain the radii 2 and 2.2 below.
        Assert.Equal(2, PhysicsQuery.OverlapBox(Vector3.Zero, new(0.2f, 1, 2.5f), Rotations.Euler(0, 45, 0), found));
        Assert.Equal([first, second], found[..2]);
        Assert.Equal(0, PhysicsQuery.OverlapSphere(Vector3.Zero, 2, found));
        Assert.Equal(3, PhysicsQuery.OverlapSphere(Vector3.Zero, 2.2f, found));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(Vector3.Zero, 2.2f, found.AsSpan(0, 1)));
    }
}
