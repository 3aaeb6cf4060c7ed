namespace FinToFur.Game.Core.Sequences;

/// <summary>The ways through the stages in branch mode, as the remote configuration delivers them.</summary>
public sealed class Branches
{
    internal List<EvolutionBranch> branches = [];
}
