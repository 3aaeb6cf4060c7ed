using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Core.Sequences;

/// <summary>The stages of one branch, in the order they are played.</summary>
public sealed class EvolutionBranch
{
    internal List<EvolutionState> states = [];
}
