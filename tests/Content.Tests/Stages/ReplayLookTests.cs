/*
 * Checks which of a stage's two looks is shown: its own biome at first, and the replay biome once
 * it has been completed or on the second branch. The saved progress has to be in place before the
 * level is built, either through PrepareSave or by writing the count before the level is created
 * again. AssertLook then compares ground and fog with the expected biome, and one test also looks
 * at the dye of the food.
 */
using FinToFur.Content.Art.World;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public class ReplayLookTests
{
    private const int WITH_BRANCHES = 1;

    [Fact]
    public void Every_stage_comes_at_another_hour_once_it_has_been_completed()
    {
        foreach (var stage in Campaign.Stages)
        {
            // A new game for each stage, disposed at the end of its turn, so no progress passes to
            // the next.
            using var game = Headless.AtStage(stage.State, options: new() { PrepareSave = () => SavePoint.Complete(stage.State) });

            AssertLook(game, stage.Replay);
            // If both looks had the same ground colour, the check above could not tell them apart.
            Assert.NotEqual(stage.Tiles.Biome.OpenGround, stage.Replay.OpenGround);
        }
    }

    [Fact]
    public void The_second_branch_has_the_replay_look()
    {
        GameOptions options = new() { ConfigVersion = WITH_BRANCHES, PrepareSave = () => ProgressManager.EvolutionBranchNumber = 2 };
        using var game = Headless.AtStage(EvolutionState.Fish, options: options);

        AssertLook(game, FishStage.Stage.Replay);
    }

    [Fact]
    public void Nothing_of_one_look_stays_when_the_same_stage_begins_again_in_the_other()
    {
        var stage = FishStage.Stage;
        using var game = Headless.AtStage(stage.State);
        AssertLook(game, stage.Tiles.Biome);

        BeginAgain(completedCount: 1);
        AssertLook(game, stage.Replay);
        Assert.True(IsFoodDyed());

        // The look swaps back: a count of 1 gives the replay look, and a count of 2 the stage's
        // own again.
        BeginAgain(completedCount: 2);
        AssertLook(game, stage.Tiles.Biome);
        Assert.False(IsFoodDyed());

        void BeginAgain(int completedCount)
        {
            // Written before the level is rebuilt, since the new level takes its look from this
            // count.
            Preferences.SetInt($"evolution_state_complete_count{stage.State}", completedCount);
            var old = game.Level;
            LevelManager.Instance.DestroyAndCreateLevel();
            // Comparing with the old level keeps the wait from ending on the one that is being
            // replaced.
            game.WaitUntil(() => game.CanSteer && game.Level != old);
        }

        // Undyed food shares the common creature material, so one piece with another material is
        // enough.
        static bool IsFoodDyed() =>
            EnemySpawner.Instance.AllFoodsOnScene.Any(food => food.creature.renderers[0].SharedMaterial != Material.Creature);
    }

    private static void AssertLook(Headless game, Biome biome)
    {
        game.Step(2);
        var grounds = TerrainGenerator.Instance.ExistedChunks
            .SelectMany(tile => tile.groundChunk.SceneObject.GetAllInChildren<MeshRenderer>())
            .Where(renderer => renderer.Name == nameof(Landscape))
            .Select(renderer => renderer.SharedMaterial);

        // Distinct must leave exactly the expected material, so a single tile in the other look
        // fails, and so does finding no ground at all.
        Assert.Equal([biome.Ground], grounds.Distinct());
        Assert.Equal(biome.Fog, RenderSettings.Fog);
    }
}
