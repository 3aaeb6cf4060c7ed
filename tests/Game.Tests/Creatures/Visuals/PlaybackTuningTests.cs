using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Visuals;

public sealed class PlaybackTuningTests : IDisposable
{
    private const string IDLE = "Idle";
    private const string OTHER = "Other";

    private readonly Headless game = Headless.AtStage(EvolutionState.Lizard);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 0.5f)]
    public void A_paced_animator_plays_as_fast_as_its_object_moves_in_one_frame(int framesPerSecond, float expected)
    {
        var pacer = new UpdateAnimatorSpeedByPosition { animator = new Animator(), speedCoefficient = 6 };
        var prop = new SceneObject("Pacer") { pacer.animator, pacer }.Spawn();
        float frame = 1f / framesPerSecond;
        void Frames(int count, Vector3 velocity)
        {
            for (int i = 0; i < count; i++)
            {
                prop.Transform.Position += velocity * frame;
                game.Engine.Step(frame);
            }
        }

        Frames(framesPerSecond, new Vector3(3, 0, 4));
        Assert.Equal(1, pacer.animator.Speed);

        pacer.StartUpdateSpeed();
        Frames(framesPerSecond / 2, new Vector3(3, 7, 4));
        Assert.Equal(expected, pacer.animator.Speed, 0.01f);

        Frames(framesPerSecond / 2, Vector3.Zero);
        Assert.Equal(expected, pacer.animator.Speed, 0.01f);

        pacer.StopUpdateSpeed();
        Frames(framesPerSecond / 2, new Vector3(1, 0, 0));
        Assert.Equal(expected, pacer.animator.Speed, 0.01f);
    }

    [Fact]
    public void A_second_start_keeps_the_place_that_the_first_remembered()
    {
        var pacer = new UpdateAnimatorSpeedByPosition { animator = new Animator(), speedCoefficient = 1 };
        var prop = new SceneObject("Pacer") { pacer.animator, pacer }.Spawn();

        pacer.StartUpdateSpeed();
        prop.Transform.Position += Vector3.UnitX;
        pacer.StartUpdateSpeed();
        game.Step();

        Assert.Equal(1f, pacer.animator.Speed, 0.01f);
    }

    [Fact]
    public void A_prop_rests_in_its_idle_clip_first_and_then_takes_turns_with_the_other()
    {
        var clips = Clips();
        new SceneObject("Prop")
        {
            clips,
            new ChangeAnimationWithDelay
            {
                animationClip = clips,
                changeAnimationWithDelayInfo = new()
                {
                    animationIdleName = IDLE,
                    nextAnimationName = OTHER,
                    delayToEnableNextAnimation = new(2, 2),
                    delayToDisableAnimation = new(2, 2),
                },
            },
        }.Spawn();
        var playing = new List<string?>();

        // Looked at in the middle of every second, clear of the frame on which a span ends.
        game.Run(0.5f);
        for (int second = 0; second < 8; second++)
        {
            playing.Add(clips.PlayingClip);
            game.Run(1);
        }

        Assert.Equal([IDLE, IDLE, OTHER, OTHER, IDLE, IDLE, OTHER, OTHER], playing);
    }

    [Fact]
    public void Clips_take_their_listed_speeds_an_unknown_name_is_passed_over_and_a_check_changes_none()
    {
        var clips = Clips(isOtherLooping: false);
        new SceneObject("Prop")
        {
            clips,
            new ChangeAnimationSpeed { animation = clips, animationNames = [new("Missing", 9), new(OTHER, 4)] }.As(out var speeds),
        }.Spawn();
        speeds.animationNames = [new(OTHER, 0.5f)];
        speeds.Validate();
        clips.Play(OTHER);
        game.Run(0.3f);

        Assert.Null(clips.PlayingClip);
        clips.Play(IDLE);
        game.Run(0.3f);
        Assert.Equal(IDLE, clips.PlayingClip);
    }

    /// <summary>Two clips of one second each. The other one can be made to end, so that its pace shows in when it ends.</summary>
    private static ClipPlayer Clips(bool isOtherLooping = true) =>
        new() { Clips = [new(IDLE, 1, (_, _) => { }) { IsLooping = true }, new(OTHER, 1, (_, _) => { }) { IsLooping = isOtherLooping }] };
}
