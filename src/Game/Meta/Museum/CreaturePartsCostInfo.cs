using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Museum;

/// <summary>One super creature's prices in coins, by part.</summary>
public sealed class CreaturePartsCostInfo
{
    internal EvolutionState evolutionState;
    internal List<int> partsCost = [];
}
