/*
 * Checks that the camera follows the hero without jitter, can leave its height alone, and returns
 * to rest after shakes. All tests share a headless game at level 1 and move the hero or the time
 * step themselves, then compare the camera's position or rotation, or where things fall on the
 * screen.
 */
using FinToFur.Content.Art.World;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Cameras;

public sealed class CameraControllerTests : IDisposable
{
    /// <summary>
    /// From 4 to 50 milliseconds, repeated in a cycle. Motion that ignores the length of a frame
    /// would be wrong by up to 12.5 times.
    /// </summary>
    private static readonly float[] UnevenFrames = [0.016f, 0.007f, 0.025f, 0.0167f, 0.011f, 0.05f, 0.004f, 0.019f];

    private readonly Headless game = Headless.AtLevel(1);

    private static CameraController Controller => CameraController.Instance;

    private static Transform View => Controller.Camera.Transform;

    private Creature Hero => game.Level.CurrentCreatureChunk.PlayerCreature;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_uneven_frames_the_world_glides_evenly_while_hero_and_counter_hold_still(bool isMovedByPhysics)
    {
        // The level can't be won and nothing can be bumped into, so the hero keeps a straight
        // course. The steering vector has length 1, which asks for full speed.
        game.Level.CurrentCreatureChunk.creaturesEatenForWin = int.MaxValue;
        game.Player.ToggleCollisions(false);
        game.Bot.Steer(new(0.6f, 0.8f));
        game.Run(2);
        if (isMovedByPhysics)
        {
            // Hands the hero over to physics at the same speed. Without gravity or drag that speed
            // stays constant, as the check in the loop requires.
            Hero.MovementType = MovementType.None;
            Hero.Rigidbody.UsesGravity = Hero.Rigidbody.IsKinematic = false;
            Hero.Rigidbody.Drag = 0;
            Hero.Rigidbody.Velocity = Hero.Transform.Forward * Hero.DefaultSpeed;
            game.Step(3);
        }

        var (hero, counter) = (OnScreen(Hero), OnScreen(game.Level.ScoreCanvas));
        for (int frame = 0; frame < 200; frame++)
        {
            float seconds = UnevenFrames[frame % UnevenFrames.Length];
            var before = View.Position;

            game.Engine.Step(seconds);

            Assert.Equal(Hero.DefaultSpeed, Vector3.Distance(before, View.Position) / seconds, tolerance: 0.05f);
            Near.Equal(hero, OnScreen(Hero), tolerance: 0.1f);
            Near.Equal(counter, OnScreen(game.Level.ScoreCanvas), tolerance: 0.1f);
        }
    }

    [Fact]
    public void The_camera_can_keep_its_height_and_announces_once_that_it_has_settled()
    {
        int settled = 0;
        CameraController.OnNeedRecalculateOcclusionField += () => settled++;
        CameraController.IsYFollowEnabled = false;
        // The hero is raised by 5 with x and z at zero, so a camera that keeps its height stays
        // exactly at its offset. It rises by 5 once height is followed again, and only then
        // announces that it has settled.
        Hero.Transform.Position = new(0, 5, 0);
        Hero.InitializePositionAndForwardRotation();

        Controller.SnapToPlayer(isOnlyOnXZAxis: true);
        game.Run(0.5f);
        Near.Equal(Viewpoint.Offset, View.Position);
        Assert.Equal(0, settled);

        CameraController.IsYFollowEnabled = true;
        game.Run(0.5f);
        Near.Equal(Viewpoint.Offset + Hero.Transform.Position, View.Position);
        Assert.Equal(1, settled);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_as_it_was()
    {
        var shaker = new SceneObject("Shaker").Spawn().Add(new CameraShaker());
        var rest = View.Rotation;

        shaker.Shake();
        game.Run(0.1f);
        Assert.NotEqual(rest, View.Rotation);
        // The first shake is still under way, so the camera is tilted at this moment. Taking that
        // tilt for the resting rotation would leave the camera crooked afterwards.
        shaker.Shake();
        game.Run(1);

        Assert.InRange(rest.AngleTo(View.Rotation), 0, 0.001f);
    }

    private static Vector3 OnScreen(Component thing) => Controller.Camera.WorldToScreenPoint(thing.Transform.Position);
}
