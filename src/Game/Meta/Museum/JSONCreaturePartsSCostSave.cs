using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Sequences;

namespace FinToFur.Game.Meta.Museum;

/// <summary>The prices of the super creatures' parts, in the form of the remote value.</summary>
public sealed class JSONCreaturePartsSCostSave
{
    internal List<CreaturePartsCostInfo> creaturePartsCostInfos = [];

    /// <summary>The remote table, or else the prices of the creatures' own settings. Built anew, so a changed remote value counts.</summary>
    public static JSONCreaturePartsSCostSave InForce(GameMetaInfo meta) =>
        JsonHelper.GetFromJson(AbTestController.CreaturesPartsCost, meta.GetDefaultCreatureCoinsValue());

    /// <summary>The table's price of the part, or else the fallback list's price at that index.</summary>
    public int GetPartCost(EvolutionState state, int partIndex, IReadOnlyList<int> defaultCreatureCost)
    {
        var entry = creaturePartsCostInfos.Find(info => info.evolutionState == state);
        return entry?.partsCost is { } prices && partIndex < prices.Count ? prices[partIndex] : defaultCreatureCost[partIndex];
    }
}
