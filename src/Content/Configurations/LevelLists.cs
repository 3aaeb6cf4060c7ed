using System.Text.Json;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Configurations;

/// <summary>The remote values that list levels and stages, in their delivered forms, derived from the stages' outlines.</summary>
internal sealed class LevelLists(IReadOnlyList<StageOutline> stages)
{
    public string Levels => string.Join(';', stages.SelectMany(stage => stage.LevelPaths));

    public string Prices => JsonSerializer.Serialize(new { dnkCounts = stages.Select(stage => stage.DnaPrice) });

    public string BonusPositions => JsonSerializer.Serialize(new
    {
        chunksWithBonusLevelId = stages.Select((_, index) => LevelsBefore(index) + StageOutline.BONUS_AFTER_LEVEL),
    });

    public string KeyLevels => JsonSerializer.Serialize(new { value = stages.Select(stage => stage.PathOfLevel(StageOutline.KEY_LEVEL)) });

    public string LevelsByStage => JsonSerializer.Serialize(new
    {
        states = stages.Select(stage => stage.State),
        jsonEvolutionChunksPaths = stages.Select(stage => new
        {
            chunkPaths = stage.LevelPaths,
            bonusLevelIndex = StageOutline.BONUS_AFTER_LEVEL,
        }),
    });

    public string Branches(IEnumerable<EvolutionState[]> branches) => JsonSerializer.Serialize(new
    {
        branches = branches
            .Select(branch => new { states = branch.Intersect(stages.Select(stage => stage.State)).ToArray() })
            .Where(branch => branch.states.Length > 0),
    });

    private int LevelsBefore(int stageIndex) => stages.Take(stageIndex).Sum(stage => stage.LevelCount);
}
