using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>What the level lists need to know of a stage. Levels count from 1.</summary>
internal sealed record StageOutline(EvolutionState State, int LevelCount = 3, int DnaPrice = 30)
{
    public const int BONUS_AFTER_LEVEL = 1;
    public const int KEY_LEVEL = 2;

    public IEnumerable<string> LevelPaths => Enumerable.Range(1, LevelCount).Select(PathOfLevel);

    /// <summary>The resource path of one of the stage's levels.</summary>
    public string PathOfLevel(int number) => $"Levels/{State}{number}";
}
