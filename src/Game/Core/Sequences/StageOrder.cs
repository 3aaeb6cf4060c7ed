using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Core.Sequences;

/// <summary>Finds a stage's neighbour in a run of stages, in which each may come several times in a row.</summary>
internal static class StageOrder
{
    /// <summary>The first other stage after <paramref name="state"/> was met, or none.</summary>
    public static EvolutionState After(this IEnumerable<EvolutionState> stages, EvolutionState state) =>
        stages.SkipWhile(stage => stage != state).FirstOrDefault(stage => stage != state);
}
