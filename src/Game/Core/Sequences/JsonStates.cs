using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Core.Sequences;

/// <summary>The stages' levels as the remote configuration delivers them: two lists, paired by position.</summary>
public sealed class JsonStates
{
    internal List<EvolutionState> states = [];
    internal List<CreatureChunkPaths> jsonEvolutionChunksPaths = [];
}
