/*
 * Checks how rigid bodies respond to forces, contacts, joints and direct writes to their
 * transforms. Most tests stage objects with Props, step the engine at 60 frames a second and
 * compare the outcome with a value that follows from simple mechanics. Cases with an offset of
 * 5000 repeat a test far from the origin, where floats are coarser.
 */
using static FinToFur.Platform.Tests.Physics.Props;

namespace FinToFur.Platform.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_body_lands_on_its_colliders_collides_once_and_falls_when_the_ground_goes(float away)
    {
        var ground = Ground(new(away, 0, away));
        new SceneObject("Table")
        {
            new RigidBody().As(out var table),
            new ContactLog().As(out var log),
            new SceneObject("Left") { new BoxCollider() }.At(2, 3, 0),
            new SceneObject("Right") { new BoxCollider() }.At(4, 3, 0),
        }.At(away, 0, away).Spawn();

        engine.Run(4);

        // The boxes hang 3 above the body's origin and reach down to 2.5, so the origin ends 2.5
        // below the ground. A fall of 2.5 units gives the landing speed of about 7.
        AssertNear(new(away, -2.5f, away), table.Transform.Position, 0.1f);
        // Both boxes touch the ground, yet the body must report one collision.
        var landing = Assert.Single(log.Collisions);
        Assert.Equal("Ground", landing.Collider.Name);
        AssertNear(Vector3.UnitY, landing.Normal);
        AssertNear(new(0, 7, 0), landing.RelativeVelocity, 0.3f);

        // The table is at rest by now and has to notice that its support is gone.
        ground.SetActive(false);
        engine.Run(1);
        Assert.True(table.Position.Y < -6);
    }

    [Theory]
    [InlineData(ForceMode.Force, 1)]
    [InlineData(ForceMode.Impulse, 60)]
    [InlineData(ForceMode.VelocityChange, 120)]
    public void A_push_acts_in_the_very_next_step_and_only_then(ForceMode mode, float speed)
    {
        var crate = Crate(Vector3.Zero, new RigidBody { Mass = 2, UsesGravity = false });

        crate.AddForce(new(120, 0, 0), mode);
        engine.Step(2);

        // With mass 2, a force of 120 for one step of 1/60 second gives speed 1, an impulse gives
        // 60, and a velocity change ignores mass. If the force also acted in the second step, the
        // first case would give 2.
        AssertNear(new(speed, 0, 0), crate.Velocity);
        AssertNear(new(speed * 2 / 60, 0, 0), crate.Position);
    }

    [Fact]
    public void Explosions_fade_with_distance_and_pushes_off_centre_turn_a_body()
    {
        var near = Crate(new(2, 0, 0), new RigidBody { UsesGravity = false });
        var outside = Crate(new(0, 0, 9), new RigidBody { UsesGravity = false });
        var spun = Crate(new(0, 20, 0), new RigidBody { UsesGravity = false, AngularDrag = 0 });

        near.AddExplosionForce(240, Vector3.Zero, 8);
        outside.AddExplosionForce(240, Vector3.Zero, 8);
        spun.AddForceAtPosition(Vector3.UnitX, new(0, 20, 0.5f), ForceMode.Impulse);
        engine.Step();

        // At 2 of 8 units the force fades to three quarters, 180, which makes 3 in one step. The
        // other crate is 9 away and beyond the radius.
        AssertNear(new(3, 0, 0), near.Velocity);
        AssertNear(Vector3.Zero, outside.Velocity);
        // An impulse of 1 at an arm of 0.5 gives 0.5, and a unit cube of mass 1 has a moment of
        // inertia of 1/6, hence 3.
        AssertNear(new(0, 3, 0), spun.AngularVelocity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_steered_walker_keeps_its_height_and_slides_along_a_wall(float away)
    {
        // The ground reaches 0.2 above the walker's feet, but its frozen height must win and the
        // ground must not show up in the log.
        Ground(new(away, 0.2f, 0));
        Block("Wall", new(away + 3, 1, 0), new(1, 4, 100));
        var walker = Walker(new(away, 0, 0));
        var log = walker.SceneObject.Add(new ContactLog());
        walker.SceneObject.Add(new EveryStep(() =>
        {
            walker.AddForce(walker.Transform.Forward * 40);
            walker.Rotation = walker.Rotation.SlerpTo(Rotations.Euler(0, 45, 0), 0.3f);
        }));

        engine.Run(3);

        Assert.Equal(0, walker.Position.Y, 0.001f);
        // The wall's face is at 2.5 and the capsule's radius is 0.5. Along the wall, the force of
        // 40 at 45 degrees is 28.3, which a drag of 5 balances at a speed of about 5.7.
        Assert.Equal(away + 2, walker.Position.X, 0.1f);
        Assert.InRange(walker.Velocity.Z, 5, 5.8);
        Assert.Equal(45, walker.Transform.EulerAngles.Y, 1f);
        Assert.Equal("Wall", Assert.Single(log.Collisions).Collider.Name);
    }

    [Fact]
    public void A_bad_number_does_not_get_into_the_simulation()
    {
        var crate = Crate(Vector3.One, new RigidBody { UsesGravity = false });
        engine.Step();

        Assert.Throws<ArgumentException>(() => crate.AddForce(Vector3.NaN));
        Assert.Throws<ArgumentException>(() => crate.Rotation = default);
        // Unlike the two calls above, this write does not throw. The next step has to bring back
        // the last good position.
        crate.Transform.Position = Vector3.NaN;
        engine.Step();

        Assert.Equal(Vector3.One, crate.Transform.Position);
    }

    [Fact]
    public void Friction_stops_a_sliding_crate()
    {
        Ground();
        var rough = Crate(new(0, 0.5f, 0));
        var smooth = Crate(new(0, 0.5f, 5), new RigidBody { Friction = 0 });
        rough.Velocity = smooth.Velocity = new(3, 0, 0);

        engine.Run(2);

        AssertNear(Vector3.Zero, rough.Velocity, 0.1f);
        AssertNear(new(3, 0, 0), smooth.Velocity, 0.1f);
    }

    [Fact]
    public void A_physics_move_arrives_exactly_pushes_what_it_meets_and_then_stops()
    {
        // The capsule's centre is 1 above the walker's origin, so at height -1 it faces the pusher
        // squarely.
        var walker = Walker(new(2, -1, 0));
        var pusher = Crate(Vector3.Zero, new RigidBody { IsKinematic = true, Constraints = WALKING });
        engine.Run(2);

        for (int i = 1; i <= 40; i++)
        {
            // The pusher also rises, although its height is frozen, because a kinematic move is
            // not held back by constraints.
            pusher.MovePosition(new(i * 0.125f, i * 0.005f, 0));
            engine.Step();
            // Half a crate plus the capsule's radius makes 1, so they may sink into each other by
            // less than 0.2.
            Assert.True(walker.Position.X - pusher.Position.X > 0.8f);
        }

        engine.Run(2);
        Assert.Equal(new(5, 40 * 0.005f, 0), pusher.Transform.Position);
        Assert.Equal(Vector3.Zero, pusher.Velocity);
        Assert.InRange(walker.Position.X, 5.9, 8);
    }

    [Fact]
    public void Writing_a_transform_or_its_parent_moves_the_body_but_scaling_does_not()
    {
        var tile = new SceneObject("Tile").Spawn();
        var crate = Crate(Vector3.Zero, new RigidBody { UsesGravity = false, Velocity = new(60, 0, 0) });
        crate.Transform.SetParent(tile.Transform);

        engine.Step(3);
        // At speed 60 the crate moves 1 unit a step. Scaling it must neither set it back nor stop
        // it, so four steps make 4.
        crate.Transform.LocalScale = new(2);
        engine.Step();
        AssertNear(new(4, 0, 0), crate.Position);

        crate.Transform.Position = new(0, 0, 7);
        tile.Transform.Position = new(1000, 0, 0);
        engine.Step();
        AssertNear(new(1001, 0, 7), crate.Position);
    }

    [Fact]
    public void A_body_is_drawn_evenly_when_frames_and_steps_do_not_line_up()
    {
        var crate = Crate(Vector3.Zero, new RigidBody { UsesGravity = false, Velocity = new(10, 0, 0) });
        engine.Step(2);

        foreach (float seconds in new[] { 0.005f, 0.007f, 0.02f, 0.04f, 0.003f, 0.016f })
        {
            float before = crate.Transform.Position.X;
            engine.Engine.Step(seconds);
            // The transform must move on even in a frame too short for a physics step: 0.005
            // seconds have to show as 0.05 units.
            Assert.Equal(10 * seconds, crate.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_prop_can_be_fixed_hidden_moved_with_its_tile_and_freed_again()
    {
        var tile = Ground();
        var crate = Crate(new(0, 3, 0));
        crate.Transform.SetParent(tile.Transform);
        engine.Run(0.3f);

        crate.IsKinematic = true;
        // A kinematic body ignores this push, and it must not break out later either, as the final
        // position at x 1000 shows.
        crate.AddForce(new(500, 0, 0), ForceMode.Impulse);
        float height = crate.Position.Y;
        engine.Run(1);
        tile.SetActive(false);
        tile.Transform.Position = new(1000, 0, 0);
        engine.Step();
        tile.SetActive(true);
        engine.Step();
        AssertNear(new(1000, height, 0), crate.Transform.Position);

        crate.IsKinematic = false;
        engine.Run(2);
        AssertNear(new(1000, 0.5f, 0), crate.Transform.Position, 0.05f);
    }

    [Fact]
    public void Triggers_and_layers_that_do_not_meet_stop_nothing()
    {
        engine.Engine.Physics.Layers = LayerMatrix.Nothing().Join(0, 0);
        Ground();
        var ghost = Crate(new(0, 1, 0));
        ghost.SceneObject.Layer = 5;
        var trigger = Crate(new(5, 1, 0));
        engine.Run(2);

        trigger.Get<Collider>()!.IsTrigger = true;
        engine.Run(1);

        // The ghost falls for 3 seconds. The other crate rests on the ground for 2 and falls for
        // 1, about 4.9 units, hence the different limits.
        Assert.True(ghost.Position.Y < -20);
        Assert.True(trigger.Position.Y < -3);
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_can_be_put_back_and_dropped_again()
    {
        Ground();
        var root = new SceneObject("Deer").Spawn();
        List<RigidBody> bones = [];
        for (int i = 0; i < 6; i++)
        {
            // Null for the first bone, which then hangs under the root with its joint connected to
            // no body.
            var parent = bones.LastOrDefault();
            new SceneObject("Bone")
            {
                new RigidBody { IsKinematic = true }.As(out var bone),
                new CapsuleCollider { Radius = 0.2f, Height = 1, Center = new(0, 0.4f, 0), IsEnabled = false },
                new RagdollJoint { ConnectedBody = parent },
            }.At(0, 0.8f, 0).Spawn(parent?.Transform ?? root.Transform);
            bones.Add(bone);
        }

        // The second round shows that putting the bones back leaves no speed or strain from the
        // first.
        foreach (float x in new[] { 0f, 40f })
        {
            root.Transform.Position = new(x, 0, 0);
            SetFree(true);
            bones.ForEach(bone => bone.AddForceAtPosition(new(200, 0, 50), bone.Transform.Position));
            engine.Run(5);

            Assert.All(bones, bone => Assert.InRange(bone.Transform.Position.Y, 0, 0.8));
            // The first bone is skipped because no joint ties it to the root.
            Assert.All(bones.Skip(1), bone => AssertNear(new(0, 0.8f, 0), bone.Transform.LocalPosition, 0.08f));

            bones.ForEach(bone => bone.SceneObject.At(0, 0.8f, 0).Turned());
            SetFree(false);
            engine.Step(3);
            // Six bones stacked 0.8 apart put the last one at 4.8.
            AssertNear(new(x, 4.8f, 0), bones[^1].Transform.Position);
        }

        void SetFree(bool isFree) => bones.ForEach(bone => (bone.IsKinematic, bone.Get<Collider>()!.IsEnabled) = (!isFree, isFree));
    }
}
