/*
 * Checks the campaign's level data by loading the level prefabs in an empty game, without playing
 * them. One test covers the levels of all stages, one the fish stage, and one builds a level from
 * a changed copy of that stage.
 */
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.World.Chunks;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public class CampaignTests
{
    [Fact]
    public void Every_stage_has_a_name_and_levels_that_ask_for_more_and_more()
    {
        using var game = new Headless(new() { IsEmpty = true });

        Assert.All(Campaign.Stages, stage =>
        {
            var levels = stage.LevelPaths.Select(path => Resources.Load<CreatureChunk>(path)!).ToList();
            Assert.Equal(stage.Name, BrondelController.GetLocalizedString(stage.NameKey));
            Assert.All(levels, level => Assert.Equal(stage.State, level.EvolutionStage));
            // The list must equal its own sorted copy. OrderBy is stable, so equal neighbours
            // pass: 5, 5, 8 is accepted and 5, 8, 6 is not.
            Assert.Equal(levels.OrderBy(level => level.CreaturesEatenForWin), levels);
        });
    }

    [Fact]
    public void Hunters_and_hearts_come_with_the_second_level()
    {
        using var game = new Headless(new() { IsEmpty = true });

        var levels = FishStage.Stage.LevelPaths.Select(path => Resources.Load<CreatureChunk>(path)!);

        // Comparing whole lists also fixes the number of fish levels at three.
        Assert.Equal(
            [(false, false), (true, true), (true, true)],
            levels.Select(level => (level.GenerationInfo.isWithHunter, level.playerCreaturePrefab.hasHealthBar)));
    }

    [Fact]
    public void An_extra_stands_in_for_the_usual_component_of_its_kind()
    {
        using var game = new Headless(new() { IsEmpty = true });
        // The with expression makes a copy, so the shared FishStage.Stage keeps its own extras.
        var stage = FishStage.Stage with { Extras = [chunk => chunk.SceneObject.Add(ContactRule.StrongerWins.Build())] };

        var rule = LevelChunks.Of(stage, 1).Prototype.GetChunkComponent<ChunkCollisionComponent>();

        Assert.Equal(DamageType.DamageWhoStronger, rule?.damageType);
    }
}
