namespace FinToFur.Game.Meta.Museum;

/// <summary>The prices of the super creatures' parts, in the form of the remote value.</summary>
public sealed class JSONCreaturePartsSCostSave
{
    internal List<CreaturePartsCostInfo> creaturePartsCostInfos = [];
}
