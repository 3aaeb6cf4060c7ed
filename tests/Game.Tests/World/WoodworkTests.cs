/*
 * Covers the wood trade at the building stage: chopping a tree, carrying the logs and raising the
 * house. Plant sets a tree ahead of the player and WalkUpToIt steers him into it until the
 * chopping takes his controls, which IsFree reports. Logs are then counted in two places, those
 * thrown about and those on his stack. The last two tests let the bot gather wood and watch the
 * stack fly to a building.
 */
using FinToFur.Content.Stages.Recipes.Woodwork;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Woodwork;
using FinToFur.Game.World.WorkSites;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class WoodworkTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.HumanBuilding);

    private bool IsFree => game.Player.Creature.IsMoveAndRotateEnabled;

    private CollectWoodsPlayerComponent Stack => (CollectWoodsPlayerComponent)game.Player.ObjectsInArms[0];

    /// <summary>
    /// A thrown log is told from other creatures by its body, which physics moves; kinematic ones
    /// are left out.
    /// </summary>
    private static List<EnemyCreature> ThrownLogs =>
        [.. EnemySpawner.Instance.AllCreaturesOnScene.Values.Where(enemy => !enemy.Creature.Rigidbody.IsKinematic)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tree has three parts. One per bite takes 3 bites and leaves none; two per bite takes a
    /// single bite, because the part that remains is too little for another.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 1, 1)]
    public void A_tree_that_was_placed_twice_is_chopped_until_too_little_is_left(int partsPerBite, int bites, int partsLeft)
    {
        var tree = Plant();
        tree.amountOfPart = partsPerBite;
        // Plant has initialized the tree already, so this is the second placing. It must neither
        // double the yield nor forget the new bite size.
        tree.Initialize(game.Player);
        // A copy, so the parts can still be counted after the tree has used up its own list.
        var parts = tree.treePartsForBroken.ToList();

        WalkUpToIt();
        game.WaitUntil(() => ThrownLogs.Count > 0, seconds: 1);
        // Fresh logs cannot be collected at once; the lock has to be gone by the end of the run.
        Assert.All(ThrownLogs, log => Assert.True(log.IsCollisionLocked));
        game.Run(3);

        Assert.True(tree.IsUsedUp && IsFree);
        // Some logs may have been picked up by now, so the yield is the sum of those lying about
        // and those on the stack.
        Assert.Equal(bites * tree.amountOfWood, ThrownLogs.Count + Stack.CollectedWood.Count);
        Assert.DoesNotContain(ThrownLogs, log => log.IsCollisionLocked);
        Assert.Equal(partsLeft, parts.Count(part => part.LocalScale != Vector3.Zero));
    }

    [Theory]
    [InlineData("placed again")]
    [InlineData("put away")]
    [InlineData("destroyed")]
    [InlineData("flinch")]
    public void A_bite_that_is_cut_short_gives_the_player_back(string cause)
    {
        var tree = Plant();
        WalkUpToIt();
        // Two frames put the interruption inside the bite, before any log has been thrown.
        game.Step(2);

        Action interrupt = cause switch
        {
            "placed again" => () => tree.Initialize(game.Player),
            "put away" => () => tree.SceneObject.SetActive(false),
            "destroyed" => () => tree.SceneObject.Destroy(),
            _ => () => game.Player.SetTriggerHash(Animator.Hash(Creature.TAKE_DAMAGE)),
        };
        interrupt();
        // An undisturbed bite throws its logs within a second, so 1.2 seconds without one shows
        // that it was dropped and not just delayed.
        game.Run(1.2f);

        Assert.True(IsFree);
        Assert.Empty(ThrownLogs);
    }

    [Fact]
    public void The_stack_flies_from_the_top_down_and_a_part_that_is_short_of_wood_is_not_shown()
    {
        game.Bot.RunsErrands = false;
        game.Bot.PlayUntil(() => Stack.CollectedWood.Count >= 5, seconds: 60);
        game.Bot.Release();
        var wood = Stack.CollectedWood.ToList();
        var (near, far) = (new SceneObject("Near").At(1, 0, 0).Transform, new SceneObject("Far").At(9, 0, 0).Transform);
        List<int> shown = [];

        // The near part needs 2 logs and the far one as many as the whole stack, so the far one
        // falls 2 short. With 5 logs it gets 3, and only index 0 is reported as shown.
        Stack.FlyToBuilding([new(near, [near, near]), new(far, [.. Enumerable.Repeat(far, wood.Count)])], shown.Add);
        game.Run(2);

        Assert.Equal([0], shown);
        Assert.DoesNotContain(wood, piece => piece.IsActiveSelf);
        // The last log in the list is the top of the stack and goes to the first part; the bottom
        // one is left for the second.
        Assert.True(Vector3.Distance(wood[^1].Transform.Position, near.Position) < 2);
        Assert.True(Vector3.Distance(wood[0].Transform.Position, far.Position) < 2);
    }

    [Fact]
    public void The_house_is_whole_when_its_level_is_won_and_no_log_hovers_over_the_stack()
    {
        game.Bot.PlayUntil(() => Sight.Nearest<BuildHouseController>(Vector3.Zero).Any(site => site.IsTriggered), seconds: 400);
        var house = Sight.Nearest<BuildHouseController>(Vector3.Zero).Single();

        game.WaitUntil(() => game.Level.IsCompleted);

        // Checked on the moment of winning, with no time allowed after it for parts still growing.
        Assert.All(house.buildingPartInfos, part => Assert.Equal(1, part.BuildingPartTransform.LocalScale.Y, precision: 3));
        Assert.False(Stack.CollectedWood[^1].IsActiveSelf);
    }

    private ChoppingTreeController Plant()
    {
        // The tree stands 2.4 units ahead along z, the direction in which WalkUpToIt steers.
        var tree = new Template<ChoppingTreeController>(Birch.Build).Prototype
            .Instantiate(game.Player.Transform.Position + Vector3.UnitZ * 2.4f, Quaternion.Identity);
        tree.Initialize(game.Player);
        return tree;
    }

    private void WalkUpToIt()
    {
        game.Bot.Steer(Vector2.UnitY);
        game.WaitUntil(() => !IsFree, seconds: 2);
        game.Bot.Release();
    }
}
