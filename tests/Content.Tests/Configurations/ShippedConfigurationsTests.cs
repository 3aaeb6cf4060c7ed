/*
 * Checks the settings that the game ships with, as the rules see them. One test starts an engine
 * for each version and reads the feature switches; the other builds the level lists from two
 * made-up stages and compares their text, so the names and order of the JSON fields matter as
 * well.
 */
using FinToFur.Content.Configurations;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Configuration;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Content.Tests.Configurations;

public class ShippedConfigurationsTests
{
    [Theory]
    [InlineData(0, "dna roulette cutscenes choice variants")]
    [InlineData(1, "dna roulette cutscenes choice variants branches previews")]
    [InlineData(2, "dna")]
    [InlineData(3, "roulette cutscenes choice variants coins")]
    public void Each_version_reaches_the_rules_with_its_own_features(int version, string features)
    {
        // The switches are static and are read without this variable, but the engine has to be set
        // up first, as its segment selects the version.
        using var game = new TestEngine(GameContent.AddTo(new() { Publisher = new() { Segment = version } }));

        (string Name, bool IsOn)[] switches =
        [
            ("dna", AbTestController.IsDnkLogicActive),
            ("roulette", AbTestController.IsCoinRouletteAvailable),
            ("cutscenes", AbTestController.IsNeedShowCutscenesBetweenCompletedStates),
            ("choice", AbTestController.IsNeedSelectStateOnReplay),
            ("variants", NewLevelsAbTests.Instance.IsNewHuntersComponentAvailable),
            ("branches", AbTestController.IsBranchesAvailable),
            ("previews", AbTestController.IsNeedShowPreviewOnStagesWithoutCutscene),
            ("coins", AbTestController.IsCoinsForMissions),
        ];

        // Names are joined in the order of the array above, so the expected strings must keep that
        // order.
        Assert.Equal(features, string.Join(' ', switches.Where(feature => feature.IsOn).Select(feature => feature.Name)));
    }

    [Fact]
    public void The_level_lists_follow_from_the_stages_that_exist()
    {
        var fish = FishStage.Stage;
        // Fish is cut to two levels, while Lizard keeps the three of the stage it is copied from.
        // This shows that numbering restarts with each stage.
        var lists = new LevelLists([fish with { Levels = [new(10), new(12)] }, fish with { State = Lizard, DnaPrice = 30 }]);

        Assert.Equal("Levels/Fish1;Levels/Fish2;Levels/Lizard1;Levels/Lizard2;Levels/Lizard3", lists.Levels);
        Assert.Equal("""{"dnkCounts":[0,30]}""", lists.Prices);
        Assert.Equal("""{"chunksWithBonusLevelId":[1,3]}""", lists.BonusPositions);
        Assert.Equal("""{"value":["Levels/Fish2","Levels/Lizard2"]}""", lists.KeyLevels);
        // Turtle and Mermaid have no stage here. Turtle drops out of its branch, and the branch
        // that held only Mermaid disappears.
        Assert.Equal("""{"branches":[{"states":[1,3]}]}""", Json.Write(lists.BranchesOf([[Fish, Turtle, Lizard], [Mermaid]])));
        // Only the start is compared, up to the end of the first stage.
        Assert.StartsWith(
            """{"states":[1,3],"jsonEvolutionChunksPaths":[{"chunkPaths":["Levels/Fish1","Levels/Fish2"],"bonusLevelIndex":1},{""",
            lists.LevelsByStage);
    }
}
