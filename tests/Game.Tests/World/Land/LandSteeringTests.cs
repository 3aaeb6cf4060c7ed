/*
 * Checks how the player walks under the keys on the stages with hunters: first answer, pace,
 * turning about and stopping. It is one continuous run, so each stage of it starts from the speed
 * and direction the last one left.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Land;

public sealed class LandSteeringTests
{
    [Theory]
    [MemberData(nameof(Country.Wilds), MemberType = typeof(Country))]
    public void A_walker_answers_at_once_keeps_a_good_pace_turns_about_quickly_and_stops_short(EvolutionState state)
    {
        using var game = Headless.AtStage(state);
        var hero = game.Player.Transform;
        game.Player.Creature.IsTriggerCollisionEnabled = false;
        // Obstacles would slow or stop the walk and spoil the timing.
        TerrainGenerator.Instance.GetAllInChildren<Collider>().ForEach(obstacle => obstacle.IsEnabled = false);

        game.Send(InputEvent.KeyDown(Key.D));
        game.Step();
        Assert.True(hero.Forward.X > 0);

        game.Run(0.6f);
        var camera = Camera.Main!;
        // The share of the screen's width that one unit of X covers at the hero. At 0.1, a hero
        // doing 4 units a second crosses the screen in 2.5 seconds, within the range below.
        float screensPerUnit = camera.WorldToViewportPoint(hero.Position + Vector3.UnitX).X - camera.WorldToViewportPoint(hero.Position).X;
        for (int frame = 0; frame < 10; frame++)
        {
            float before = hero.Position.X;
            game.Step();
            Assert.InRange(Time.FIXED_DELTA_TIME / ((hero.Position.X - before) * screensPerUnit), 1.95f, 3);
        }

        game.Engine.Input.Send(InputEvent.KeyUp(Key.D));
        game.Engine.Input.Send(InputEvent.KeyDown(Key.A));
        game.WaitUntil(() => hero.Forward.AngleTo(-Vector3.UnitX) < 10, seconds: 0.5f);

        game.Send(InputEvent.KeyUp(Key.A));
        var released = hero.Position;
        game.Run(1);
        Assert.InRange(Vector3.Distance(released, hero.Position), 0, 0.5f);
    }
}
