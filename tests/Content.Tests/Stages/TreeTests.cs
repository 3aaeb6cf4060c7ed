/*
 * Plays a squirrel against trees and bushes and checks climbing, shaking, breaking and the
 * shedding of leaves. RunAt stands the player two units from the nearest plant of a type and
 * leaves the stick pushed towards it; ClimbUntil builds on that and lets go once the tree has
 * reached a wanted state. What a tree does with the player depends on his canShakeTrees and
 * canBreakTrees, so tests set these before any frame runs with him at the tree. xUnit gives each
 * case a new instance and so a new game.
 */
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class TreeTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Squirrel);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 5)]
    [InlineData(90, 80)]
    [InlineData(178, -172)]
    [InlineData(-178, 172)]
    public void A_tree_is_climbed_for_its_nuts_from_any_side(float towardsTree, float stick)
    {
        var tree = RunAt<TreeController>(towardsTree, stick);

        game.WaitUntil(() => tree.State == TreeState.Climbed, seconds: 2);
        game.Run(1);

        Assert.Equal(TreeState.Climbed, tree.State);
        Assert.True(game.Player.IsInvisible);
        Assert.InRange(game.Player.Transform.Position.Y, 3, 4);
        // The score must be at least one for each fruit on the tree.
        Assert.InRange(int.Parse(game.Level.ScoreCanvas.leftScoreText.Value), tree.bananaBodies.Count, int.MaxValue);

        // The opposite of the stick that took him up has to bring him down again.
        game.Bot.Steer(-Heading(stick).Xz());
        game.WaitUntil(() => tree.State == TreeState.None, seconds: 1);
        game.Run(0.1f);

        AssertFree();
        // The direction from him to the tree must still be close to the one he came by, so he was
        // put down on the side where he went up. The 25° leave room for a stick that was up to 10°
        // off.
        Assert.InRange(Heading(towardsTree).AngleTo(tree.Transform.Position - game.Player.Transform.Position), 0, 25);
    }

    /// <summary>From the east the tree turns the bot to the very heading of its stick, which it then holds bit for bit.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(180)]
    public void The_bot_with_nothing_else_in_sight_comes_down_from_the_tree_it_has_climbed(float towards)
    {
        var tree = RunAt<TreeController>(towards, towards);
        // With no enemies spawning, the bot's own choices are left to the tree.
        EnemySpawner.Instance.TempChangeEnabledState(false);

        // From here the bot steers itself, first until it is up and then until it has come down by
        // its own decision.
        game.Bot.PlayUntil(() => tree.State == TreeState.Climbed, seconds: 2);
        game.Bot.PlayUntil(() => tree.State == TreeState.None, seconds: 2);
        game.Bot.Play(0.2f);

        AssertFree();
        Assert.Equal(["climbed a tree"], game.Bot.Feats);
    }

    [Theory]
    [InlineData(TreeState.Climbs, false)]
    [InlineData(TreeState.Climbed, false)]
    [InlineData(TreeState.Climbs, true)]
    [InlineData(TreeState.StartShake, false)]
    [InlineData(TreeState.StartShake, true)]
    public void A_tile_that_is_recycled_gives_the_climber_back(TreeState state, bool isSwitchedOff)
    {
        var tree = ClimbUntil(state);

        if (isSwitchedOff)
        {
            tree.SceneObject.SetActive(false);
        }
        else
        {
            // A second Initialize on a tree that still holds him stands for the reuse of its tile.
            tree.Initialize(game.Player);
        }

        game.Run(0.2f);

        AssertFree();
    }

    [Theory]
    [InlineData(TreeState.Climbs)]
    [InlineData(TreeState.Climbed)]
    [InlineData(TreeState.StartShake)]
    public void The_end_of_the_level_brings_the_climber_down(TreeState state)
    {
        ClimbUntil(state);

        game.Level.CompleteLevel();
        game.Run(2);

        AssertFree();
    }

    [Fact]
    public void A_shaker_brings_the_fruit_down_once_and_a_new_placement_hangs_it_up_again()
    {
        game.Player.canShakeTrees = true;
        var tree = RunAt<TreeController>();

        game.WaitUntil(() => tree.State == TreeState.Shaken, seconds: 2);
        // Gives the fruit a second to drop before its height is checked.
        game.Run(1);

        AssertFree();
        Assert.Equal(TreeState.Shaken, tree.State);
        Assert.All(tree.bananaBodies, fruit => Assert.InRange(fruit.Position.Y, -0.2f, 0.5f));

        // He still stands at the tree and can still shake it, so a stick left pushed could start
        // another shake once the tree is hung anew.
        game.Bot.Release();
        game.Step(2);
        tree.Initialize(game.Player);
        game.Run(1);

        Assert.All(tree.bananaBodies, fruit => Assert.InRange(fruit.Position.Y, 3, 4));
    }

    [Fact]
    public void A_player_who_can_do_both_breaks_the_tree_instead_of_shaking_it()
    {
        game.Player.canShakeTrees = game.Player.canBreakTrees = true;
        var tree = RunAt<TreeController>();
        // No frame runs between RunAt and the wait below, so the tree gets its breakable part and
        // is initialised with it before the player can reach it.
        BreakingTreeConstroller breakable = new BreakableTree(WoodLandmarks.Stump).ToTemplate().Prototype.Instantiate(tree.Transform);
        breakable.isBreakByOtherControllers = true;
        tree.breakingTreeController = breakable;
        tree.Initialize(game.Player);

        game.WaitUntil(() => tree.State == TreeState.Breaked, seconds: 2);

        Assert.False(breakable.IsBreakable);
        // Bodies that are no longer kinematic are moved by physics, so the fruit has been let go.
        Assert.All(tree.bananaBodies, fruit => Assert.False(fruit.IsKinematic));
        AssertFree();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bush_sheds_leaves_only_for_the_kind_of_player_that_it_was_last_given(bool isRightKind)
    {
        var bush = RunAt<SpawnParticleOnTree>();
        // The bush first gets the fitting player, so the negative case shows that the second
        // Initialize replaces the first and that nothing of it lingers.
        bush.Initialize(game.Player);
        var last = game.Player;
        if (!isRightKind)
        {
            last = game.Player.PlayerPrefab!.Instantiate();
            // With an empty list of types he is of no kind that the bush could ask for.
            last.Creature.creatureTypes = [];
        }

        bush.Initialize(last);
        game.Run(0.9f);

        Assert.Equal(isRightKind, bush.GetAllInChildren<EffectHandler>().Count > 0);
    }

    private static Vector3 Heading(float degrees) => Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ);

    /// <summary>
    /// Waits until the player can be steered, since before that the stick would have no effect. It
    /// returns with the stick still pushed and no further frame run, so the caller can prepare the
    /// plant before contact.
    /// </summary>
    private T RunAt<T>(float towards = 0, float stick = 0) where T : BaseGroundController
    {
        game.WaitUntil(() => game.CanSteer);
        game.Run(0.5f);
        var body = game.Player.Transform;
        var plant = Sight.Nearest<T>(body.Position).First();
        body.Position = plant.Transform.Position - Heading(towards) * 2;
        body.EulerAngles = new(0, towards, 0);
        game.Bot.Steer(Heading(stick).Xz());
        return plant;
    }

    /// <param name="state">A shake is caught on the ground, a climb once he is off it.</param>
    private TreeController ClimbUntil(TreeState state)
    {
        bool isShake = state == TreeState.StartShake;
        // Also switched off for a climb, because a player who can shake trees would shake this one
        // instead of climbing it.
        game.Player.canShakeTrees = isShake;
        var tree = RunAt<TreeController>();
        // The climbing state alone is not enough to catch him in the air, hence the height of more
        // than 1.
        game.WaitUntil(() => tree.State == state && (isShake || game.Player.Transform.Position.Y > 1), seconds: 2);
        game.Bot.Release();
        game.Step(2);
        return tree;
    }

    /// <summary>
    /// The height matters as much as the flags: a climber released up in the tree would have
    /// control and still fail here.
    /// </summary>
    private void AssertFree()
    {
        Assert.True(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.False(game.Player.IsInvisible);
        Assert.True(CameraController.IsYFollowEnabled);
        Assert.Equal(0, game.Player.Transform.Position.Y, tolerance: 0.01f);
    }
}
