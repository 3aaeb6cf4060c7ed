/*
 * Lets a headless player run into trees, rocks and walls and checks what breaks, how often, and
 * whether he can move again afterwards. Obstacles are placed a little ahead of him and tied to him
 * with Initialize, and RunAheadUntil steers him there until a condition holds. Tree and rock
 * breaks are counted through static events, wall breaks through the wall's own event, all in the
 * same counter. Since an attack takes away his control, several tests interrupt it and require
 * that it is given back.
 */
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class BreakableTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Dino);
    private int breaks;

    public BreakableTests()
    {
        BreakingTreeConstroller.OnTreeBreaking += () => breaks++;
        BreakingRockController.OnRockBreaking += () => breaks++;
    }

    /// <summary>
    /// False while an attack holds the player. The player is read anew on each call, because a
    /// restart may replace him.
    /// </summary>
    private bool IsFree => game.Player.Creature.IsMoveAndRotateEnabled;

    /// <summary>
    /// Follows the player, so a later read gives a new place in front of where he then stands.
    /// </summary>
    private Vector3 Ahead => game.Player.Transform.Position + Vector3.UnitZ * 2.1f;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// PlantTree has already initialised the tree, so this is the second time; a handler attached
    /// twice would show up as two breaks.
    /// </summary>
    [Fact]
    public void A_tree_that_was_placed_twice_breaks_once_and_gives_the_player_back()
    {
        var tree = PlantTree();
        tree.Initialize(game.Player);

        RunAheadUntil(() => !IsFree);
        // The attack has begun but the break comes later, which leaves the window that the
        // interruption tests use.
        Assert.Equal(0, breaks);
        game.Bot.Release();
        game.WaitUntil(() => IsFree, seconds: 1);
        Assert.Equal(1, breaks);
        tree.ForceBreakTree();

        Assert.Equal(1, breaks);
        Assert.NotEmpty(tree.GetAllInChildren<BreakingTree>());
        // The broken pieces are still there right after the break and must clear themselves away
        // within this time.
        game.Run(1.5f);
        Assert.Empty(tree.GetAllInChildren<BreakingTree>());
    }

    /// <summary>
    /// The fruit is found as the difference between the creatures before and after the break, as
    /// the spawner keeps them all together.
    /// </summary>
    [Fact]
    public void Dropped_fruit_goes_with_its_level()
    {
        var before = EnemySpawner.Instance.AllCreaturesOnScene.Values.ToList();
        PlantTree().ForceBreakTree();
        var dropped = EnemySpawner.Instance.AllCreaturesOnScene.Values.Except(before).ToList();

        var level = game.Level;
        game.Bot.PlayUntil(() => !level.Exists(), seconds: 150);

        Assert.Equal(JungleBreakables.OrangeTree.FoodCount, dropped.Count);
        Assert.DoesNotContain(dropped, fruit => fruit.Exists());
    }

    /// <summary>
    /// Either way the attack has lost its target: the player must be freed, and the break that was
    /// pending must not be counted.
    /// </summary>
    [Theory]
    [InlineData("recycled")]
    [InlineData("destroyed")]
    public void A_tree_that_is_recycled_or_destroyed_during_the_attack_frees_the_player(string fate)
    {
        var tree = PlantTree();
        RunAheadUntil(() => !IsFree);
        game.Bot.Release();

        if (fate == "recycled")
        {
            tree.Initialize(game.Player);
        }
        else
        {
            tree.SceneObject.Destroy();
        }

        game.Run(0.5f);
        Assert.True(IsFree);
        Assert.Equal(0, breaks);
    }

    /// <summary>
    /// The attack is cut off by the level and not by the tree. Eating once more at the end shows
    /// that the player can really play on, beyond the flag being set.
    /// </summary>
    [Theory]
    [InlineData("won")]
    [InlineData("bitten to death")]
    public void A_level_that_ends_during_the_attack_goes_on_with_a_free_player(string fate)
    {
        PlantTree();
        RunAheadUntil(() => !IsFree);
        game.Bot.Release();
        var ended = game.Level;
        int restarts = 0;
        Level.OnRestart += () => restarts++;

        if (fate == "won")
        {
            ended.CompleteLevel();
        }
        else
        {
            // A food is given as much damage as the player has health, which makes one bite
            // deadly, and is set back straight after so that it cannot kill again.
            var fruit = EnemySpawner.Instance.AllFoodsOnScene[0];
            int harmless = fruit.Creature.Damage;
            fruit.Creature.damage = game.Player.Creature.Health;
            game.Player.HandleEasyInteraction(fruit);
            fruit.Creature.damage = harmless;
        }

        game.Bot.PlayUntil(() => game.CanSteer && (fate == "won" ? game.Level != ended : restarts == 1), seconds: 30);
        game.Bot.Eat(1);

        Assert.True(IsFree);
    }

    /// <summary>
    /// Each piece reports its own break, so two pieces make a count of 2. The second is the first
    /// mirrored in x and z.
    /// </summary>
    [Fact]
    public void A_rock_falls_piece_by_piece_and_is_solid_again_when_it_is_placed_anew()
    {
        game.Player.canBreakStones = true;
        var piece = new Shard(CommonProps.Pebbles(0), new(0.3f, 0.4f, -0.4f), new(0.4f));
        var other = piece with { At = new(-0.3f, 0.4f, 0.4f) };
        var rock = new BreakableRock(CommonProps.Rock(0, 0), new(BillboardShape.Disc, Color.White), piece, other)
            .ToTemplate().Prototype.Instantiate(Ahead, Quaternion.Identity);
        rock.Initialize(game.Player);

        RunAheadUntil(() => breaks == 2);
        game.Bot.Release();
        game.WaitUntil(() => rock.GetAllInChildren<BreakingRock>().Count == 0, seconds: 2);
        Assert.False(rock.disableOnDestroyCollider[0].IsEnabled);

        // Placing the rock anew has to undo the breaking. The player may no longer break stones,
        // so walking against it for 0.6 seconds must leave it whole with its collider working
        // again.
        game.Player.canBreakStones = false;
        rock.Transform.Position = Ahead;
        rock.Initialize(game.Player);
        game.Bot.Steer(Vector2.UnitY);
        game.Run(0.6f);

        Assert.True(rock.IsWhole);
        Assert.True(rock.disableOnDestroyCollider[0].IsRunning);
    }

    /// <summary>
    /// Cracking differs from breaking: the pieces stay standing as kinematic bodies with trigger
    /// colliders, and there is no dropped food, camera shake or break event.
    /// </summary>
    [Fact]
    public void A_cracking_rock_only_swaps_itself_for_its_standing_pieces()
    {
        game.Player.canBreakStones = true;
        int shakes = 0;
        // Kept in a variable because the same delegate is needed to unsubscribe from the static
        // event.
        Action<ShakeInfo?> countShake = _ => shakes++;
        CameraShaker.OnNeedShake += countShake;
        var rock = IceBreakables.Rock.ToTemplate().Prototype.Instantiate(Ahead + Vector3.UnitZ, Quaternion.Identity);
        rock.Initialize(game.Player);
        // Counted after the rock is in place, so anything it brings along itself is not taken for
        // a drop.
        int creatures = SceneLoader.FindAll<EnemyCreature>().Count;

        RunAheadUntil(() => !rock.IsWhole);
        CameraShaker.OnNeedShake -= countShake;

        var pieces = rock.GetAllInChildren<BreakingRock>().Single();
        Assert.All(pieces.BreakingBodies, body => Assert.True(body.IsKinematic));
        Assert.All(pieces.BreakingColliders, collider => Assert.True(collider.IsTrigger));
        Assert.Equal(creatures, SceneLoader.FindAll<EnemyCreature>().Count);
        Assert.Equal(0, shakes);
        Assert.Equal(0, breaks);
    }

    /// <summary>
    /// The same run-up is used for both cases, so toughness alone decides: 1 gives way, 50 holds.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 0)]
    public void A_wall_bursts_only_when_it_is_hit_hard_enough(float toughness, int bursts)
    {
        var wall = new Template<BreakingObstacle>((JungleBreakables.LogStack with { Toughness = toughness }).Build)
            .Prototype.Instantiate(Ahead, Quaternion.Identity);
        wall.OnBreak += _ => breaks++;

        game.Bot.Steer(Vector2.UnitY);
        game.Run(0.5f);

        Assert.Equal(bursts, breaks);
    }

    private BreakingTreeConstroller PlantTree()
    {
        var tree = JungleBreakables.OrangeTree.ToTemplate().Prototype.Instantiate(Ahead, Quaternion.Identity);
        tree.Initialize(game.Player);
        return tree;
    }

    /// <summary>
    /// Steering stays on after the condition is met, so callers that want him to stand still must
    /// release it.
    /// </summary>
    private void RunAheadUntil(Func<bool> condition)
    {
        game.Bot.Steer(Vector2.UnitY);
        game.WaitUntil(condition, seconds: 2);
    }
}
