/*
 * Plays the farming stage headless and checks the bales and the wind wheels on its tiles. Bales
 * start with kinematic bodies, and some come loose as play goes on, so the bale tests first let
 * the bot play until one is free. The wheels need no player, only time. The test framework builds
 * a new instance for each test, so each has its own game, ended by Dispose.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>What stands loose and what moves by itself on the farm's tiles, played on the real game.</summary>
public sealed class FarmTileTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Farming);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches the scene again at each access, so a list kept while play goes on can fall behind.
    /// </summary>
    private static List<PhysicsObject> Bales => SceneLoader.FindAll<PhysicsObject>();

    [Fact]
    public void Only_the_bales_on_the_farmers_tile_are_loose_and_they_lie_on_the_ground()
    {
        Assert.NotEmpty(Bales);
        game.Bot.PlayUntil(() => Bales.Exists(bale => !bale.bodies[0].IsKinematic), seconds: 120);
        // Lets the freed bales come to rest before their height is measured.
        game.Run(1);

        var loose = Bales.FindAll(bale => !bale.bodies[0].IsKinematic);
        // Loose bales on two different tiles would leave two entries after Distinct and fail here.
        var tile = Assert.Single(loose.Select(bale => bale.GetInParents<GroundChunk>()).Distinct());
        Assert.All(Bales.Except(loose), bale => Assert.False(bale.colliders[0].IsEnabled));
        Assert.All(loose, bale =>
        {
            Assert.True(bale.colliders[0].IsEnabled);
            Assert.InRange(bale.Transform.Position.Y - (tile!.Transform.Position.Y - TileGrid.PIVOT_HEIGHT), -0.1f, 0.1f);
        });
    }

    [Fact]
    public void A_loose_bale_rolls_away_from_the_farmer_who_walks_into_it()
    {
        game.Bot.PlayUntil(() => Bales.Exists(bale => !bale.bodies[0].IsKinematic), seconds: 120);
        var bale = Bales.Find(bale => !bale.bodies[0].IsKinematic)!;
        var start = bale.Transform.Position;
        var centre = Screen.Size / 2;
        // The pointer is never lifted, so the farmer goes on walking east through every later run.
        game.Send(InputEvent.PointerDown(centre));
        game.Send(InputEvent.PointerMove(centre + new Vector2(120, 0)));

        // Once the farmer faces east, it is put a little west of the bale, so that it walks straight into it.
        game.Run(1);
        var body = game.Player.Creature;
        body.Rigidbody.Position = body.Transform.Position = start - Vector3.UnitX * 2.5f;
        game.Run(2);

        // He starts 2.5 to the west, so a bale that merely stood still would show 0 here.
        Assert.InRange(bale.Transform.Position.X - start.X, 1.5f, 10);
    }

    [Fact]
    public void Every_wind_wheel_rests_first_and_whirls_in_a_gust_within_its_longest_calm()
    {
        var wheels = SceneLoader.FindAll<ChangeAnimationWithDelay>();
        Assert.NotEmpty(wheels);
        var whirled = new HashSet<ChangeAnimationWithDelay>();
        // Looks at every frame, because a gust may come and go within the run; the set keeps each
        // wheel once seen.
        game.OnFrame += () => whirled.UnionWith(wheels.Where(wheel => wheel.animationClip.PlayingClip == "Gust"));

        Assert.All(wheels, wheel => Assert.Equal("Still", wheel.animationClip.PlayingClip));
        game.Run(8.5f);

        Assert.Equal(wheels.Count, whirled.Count);
    }
}
