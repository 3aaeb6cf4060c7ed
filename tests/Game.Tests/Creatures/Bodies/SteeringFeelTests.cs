/*
 * Drives a headless run of level 1 with pointer and key events and measures how the hero's
 * transform answers. Each test gets its own game, as xUnit builds the class anew for each case and
 * disposes of it afterwards. Speeds and lengths are turned into shares of the screen through the
 * main camera, so the limits hold for what a player sees and not for world units.
 */
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Bodies;

/// <summary>How the hero answers real input, in the figures that a player would notice.</summary>
public sealed class SteeringFeelTests(ITestOutputHelper output) : IDisposable
{
    private readonly Headless game = Headless.AtLevel(1);

    private Transform Hero => game.Player.Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hero_moves_in_the_frame_of_a_drag_and_stops_in_that_of_the_release()
    {
        var thumb = Screen.Size * new Vector2(0.5f, 0.25f);
        game.Send(InputEvent.PointerDown(thumb));
        var start = Hero.Position;

        // No step follows, yet the next line expects movement, so the frame that Send itself takes
        // has to be enough.
        game.Send(InputEvent.PointerMove(thumb + new Vector2(80, 0)));
        var moved = Hero.Position;
        Assert.True(moved != start && Hero.Forward.X > 0);

        game.Send(InputEvent.PointerUp(thumb));
        Assert.Equal(moved, Hero.Position);
    }

    [Fact]
    public void The_hero_turns_about_in_under_half_a_second()
    {
        game.Send(InputEvent.KeyDown(Key.W));
        game.Run(0.3f);
        // Both keys go straight to the engine's input, so the release and the new press meet in
        // the same frame and the hero gets none without a key.
        game.Engine.Input.Send(InputEvent.KeyUp(Key.W));
        game.Engine.Input.Send(InputEvent.KeyDown(Key.S));
        float start = Time.Now;

        // W has turned him to +Z, so the turn counts as done after about 170 of its 180 degrees.
        game.WaitUntil(() => Hero.Forward.AngleTo(-Vector3.UnitZ) < 10);

        output.WriteLine($"Turned in {Time.Now - start:F2} s");
        // The lower limit matters too: a hero who snapped round at once would fail.
        Assert.InRange(Time.Now - start, 0.2f, 0.45f);
    }

    /// <summary>Being locked and freed, as by a hit, leaves the rigid body dynamic, which must not drag at the transform.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_crosses_the_screen_in_two_to_three_seconds_at_an_even_pace(bool wasLocked)
    {
        if (wasLocked)
        {
            game.Player.LockPlayer();
            game.Player.ChangeMovementState(true);
        }

        game.Send(InputEvent.KeyDown(Key.D));
        game.Run(1);
        var camera = Camera.Main!;
        // The viewport is 1 wide, so the distance between two projected points one unit apart is
        // the share of the screen that a unit fills.
        float screensPerUnit = camera.WorldToViewportPoint(Hero.Position + Vector3.UnitX).X - camera.WorldToViewportPoint(Hero.Position).X;
        for (int frame = 0; frame < 30; frame++)
        {
            float before = Hero.Position.X;
            game.Step();
            // Gives the seconds for a whole screen at this step's pace: 0.16 units in 0.02 s at
            // 0.05 screens a unit make 0.02 / 0.008 = 2.5. A hero who stands still yields infinity
            // and fails.
            float crossing = Time.FIXED_DELTA_TIME / ((Hero.Position.X - before) * screensPerUnit);
            Assert.InRange(crossing, 2, 3);
        }

        float length = game.Player.glowRenderer!.Bounds.Size.X * screensPerUnit;
        output.WriteLine($"Crossed in {1 / (game.Player.Creature.DefaultSpeed * screensPerUnit):F2} s, {length:P0} of the screen long");
        Assert.InRange(length, 0.17f, 0.25f);
    }
}
