/*
 * Turns the ordered list of stages into the strings and objects that the remote configuration
 * expects. The order of the stages fixes the order of every list here, so entries at the same
 * index in prices, key levels and paths belong to the same stage. Values are worked out afresh on
 * each read.
 */
using System.Text.Json;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Sequences;

namespace FinToFur.Content.Configurations;

/// <summary>The remote values that list levels and stages, in their delivered forms, derived from the stages' descriptions.</summary>
internal sealed class LevelLists(IReadOnlyList<Stage> stages)
{
    public string Levels => string.Join(';', stages.SelectMany(stage => stage.LevelPaths));

    /// <summary>
    /// The names in the anonymous types become the JSON keys, so renaming one changes what is
    /// delivered.
    /// </summary>
    public string Prices => JsonSerializer.Serialize(new { dnkCounts = stages.Select(stage => stage.DnaPrice) });

    /// <summary>The list positions that a bonus level follows.</summary>
    public List<int> LevelsBeforeBonus => [.. stages.Select((_, index) => LevelsBefore(index) + Stage.BONUS_AFTER_LEVEL)];

    public string BonusPositions => JsonSerializer.Serialize(new { chunksWithBonusLevelId = LevelsBeforeBonus });

    public string KeyLevels => JsonSerializer.Serialize(new { value = stages.Select(stage => stage.PathOfLevel(Stage.KEY_LEVEL)) });

    public string LevelsByStage => Json.Write(new JsonStates
    {
        states = [.. States],
        jsonEvolutionChunksPaths = [.. stages.Select(PathsOf)],
    });

    private IEnumerable<EvolutionState> States => stages.Select(stage => stage.State);

    /// <summary>
    /// Intersect keeps the order of the way and drops repeats and states that have no stage. With
    /// stages for A and C, the way A, B, C becomes A, C; a way left empty is omitted.
    /// </summary>
    public Branches BranchesOf(IEnumerable<EvolutionState[]> ways) => new()
    {
        branches = [.. ways.Select(way => new EvolutionBranch { states = [.. way.Intersect(States)] }).Where(way => way.states.Count > 0)],
    };

    /// <summary>
    /// The bonus index here counts within the stage, unlike LevelsBeforeBonus, which adds the
    /// levels of earlier stages.
    /// </summary>
    private static CreatureChunkPaths PathsOf(Stage stage) =>
        new() { chunkPaths = [.. stage.LevelPaths], bonusLevelIndex = Stage.BONUS_AFTER_LEVEL };

    /// <summary>
    /// Gives 0 for the first stage. With stages of 5 and 6 levels, the third starts after 11. It
    /// counts Levels while the joined list uses LevelPaths, so the two must agree in length for the
    /// positions to fit.
    /// </summary>
    private int LevelsBefore(int stageIndex) => stages.Take(stageIndex).Sum(stage => stage.Levels.Count);
}
