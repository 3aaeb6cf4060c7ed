/*
 * Runs small prop components in a headless game at the lizard stage: spinning, turning with
 * movement, following, timed life and footprints. Tests build a component, put it on a scene
 * object through Spawn or by hand, let frames pass and then compare transforms or existence. Only
 * the footprint test relies on the game's own player, whose tracer is found among his children.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.World.Footprints;
using FinToFur.Game.World.Props;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class PropBehaviourTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Lizard);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spinner_makes_its_whole_turns_on_the_way_to_its_angle()
    {
        var quarter = Vector3.UnitY * 90;
        var spinner = Spawn(new RotateOverLifetime
        {
            isRotateOnStart = true,
            rotateCount = 2,
            rotateAngles = new(quarter, quarter),
            rotateAnimation = new() { duration = 1 },
        });
        float turned = 0;

        // The turn is summed frame by frame, because the angle between two directions cannot show
        // whole turns: comparing only the first and last would give 90.
        for (int i = 0; i < 70; i++)
        {
            var before = spinner.Transform.Forward;
            game.Step();
            turned += before.AngleTo(spinner.Transform.Forward);
        }

        // Two whole turns and the quarter make 2 * 360 + 90 = 810 degrees, with 2 to spare either
        // way.
        Assert.InRange(turned, 808, 812);
    }

    [Fact]
    public void A_body_is_turned_the_way_that_it_is_moved()
    {
        var keeper = Spawn(new UpdateAngleByPosition());
        keeper.mainRigidbody = keeper.SceneObject.Add(new RigidBody { IsKinematic = true, UsesGravity = false });
        keeper.StartUpdateAngle();
        game.Step(2);
        // A body that has not moved yet must start no tween.
        Assert.False(Tweens.IsRunning(keeper));

        keeper.Transform.Position += Vector3.UnitX;
        game.Run(0.3f);

        Assert.InRange(keeper.Transform.EulerAngles.Y, 89, 91);
    }

    [Fact]
    public void A_follower_keeps_its_own_place_on_the_axes_that_it_does_not_follow()
    {
        var leader = Spawn(new UpdateAngleByPosition()).Transform;
        var follower = Spawn(new LocalPositionFollower { followTransform = leader, isFollowByY = true, isFollowByZ = true });
        game.Step();

        leader.Position = new(1, 2, 3);
        game.Step();

        // X is not followed and stays at 0, while Y and Z take the leader's 2 and 3.
        Assert.Equal(new(0, 2, 3), follower.Transform.Position);
    }

    [Theory]
    [InlineData(TransformTypes.TransformPoint)]
    [InlineData(TransformTypes.TransformDirection)]
    public void A_follower_stays_on_its_own_side_of_what_it_follows(TransformTypes mode)
    {
        var leader = Spawn(new UpdateAngleByPosition()).Transform;
        var follower = new SceneObject("Follower")
        {
            new LocalPositionFollower { followTransform = leader, transformType = mode, isFollowByX = true, isFollowByY = true, isFollowByZ = true },
        }.At(new(2, 0, 0)).Spawn();
        // This frame passes before the leader moves, with the follower 2 to its side. A leader at
        // (1, 0, 1) then puts it at (3, 0, 1).
        game.Step();

        leader.Position = new(1, 0, 1);
        game.Step();

        Assert.Equal(new(3, 0, 1), follower.Transform.Position);
    }

    [Fact]
    public void A_timed_object_counts_anew_when_it_is_switched_on_again()
    {
        var timed = Spawn(new TemporaryObject { lifeDuration = 1 });
        timed.hideAnimation = timed.SceneObject.Add(new ObjectScaleAnimation());
        int farewells = 0;
        timed.OnDestroying += () => farewells++;

        game.Run(0.8f);
        timed.SceneObject.SetActive(false);
        timed.SceneObject.SetActive(true);
        // Both runs add up to 1.6 seconds, beyond the life of 1, so the object exists only if the
        // count began again. The next 0.6 brings the new count to 1.4 and ends it.
        game.Run(0.8f);
        Assert.True(timed.Exists());

        game.Run(0.6f);
        Assert.Equal((false, 1), (timed.Exists(), farewells));
    }

    [Fact]
    public void A_walker_leaves_a_bounded_trail_that_goes_with_him()
    {
        var tracer = game.Player.GetAllInChildren<WalkingTracer>().Single();
        tracer.maxPlacedFootPrints = 4;

        game.Bot.Play(3);
        var prints = Prints();
        // Five prints exist, yet the limit of 4 holds for those that are active.
        Assert.Equal((5, 4), (prints.Count, prints.Count(print => print.IsActiveSelf)));

        tracer.Destroy();
        game.Step();
        Assert.Empty(Prints());
    }

    /// <summary>
    /// Prints are recognised as scene roots with a sprite renderer, so another such root would be
    /// counted too.
    /// </summary>
    private static List<SceneObject> Prints() =>
        [.. SceneLoader.LoadedScenes.SelectMany(scene => scene.Roots).Where(root => root.Get<SpriteRenderer>() != null)];

    private static T Spawn<T>(T component) where T : Component
    {
        new SceneObject("Prop") { component }.Spawn();
        return component;
    }
}
