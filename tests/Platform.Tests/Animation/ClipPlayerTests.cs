/*
 * Drives a ClipPlayer through a real engine run and checks what its clips do to a part's
 * transform. The last event of "Grow" plays "Ripen", so one call to Play leads through both clips.
 */
namespace FinToFur.Platform.Tests.Animation;

public sealed class ClipPlayerTests
{
    [Fact]
    public void A_clip_moves_its_parts_from_rest_and_its_last_event_can_start_the_next()
    {
        using var engine = new TestEngine();
        var sprout = new SceneObject("Sprout").At(0, 1, 0);
        var grow = new Clip("Grow", 1, (pose, at) => pose.Move(0, Vector3.UnitY * at.Progress))
        {
            Events = [ClipEvent.To<ClipPlayer>("Grown", 1, player => player.Play("Ripen"))],
        };
        var ripen = new Clip("Ripen", 1, (pose, at) => pose.Scale(0, new Vector3(1 + at.Progress)));
        var player = new ClipPlayer { Clips = [grow, ripen], Parts = [sprout.Transform], PlaysAutomatically = true };
        new SceneObject("Plot") { player, sprout }.Spawn();
        player.SetSpeed("Grow", 2);

        // At speed 2, a quarter second brings the clip to progress 0.5, which is added to the rest
        // height: 1 + 0.5 = 1.5.
        engine.Run(0.25f);
        Assert.Equal(1.5f, sprout.Transform.LocalPosition.Y, tolerance: 0.01f);

        // Playing the running clip again must not rewind it: 0.25 + 0.3 seconds at speed 2 pass
        // its end, while a fresh start would only reach 0.6.
        player.Play("Grow");
        player.Play("Wilt");
        engine.Run(0.3f);
        Assert.Equal("Ripen", player.PlayingClip);
        Assert.Contains("Wilt", Assert.Single(engine.TakeErrors()));

        engine.Run(2);
        Assert.Null(player.PlayingClip);
        Assert.Equal(new Vector3(2), sprout.Transform.LocalScale);
    }
}
