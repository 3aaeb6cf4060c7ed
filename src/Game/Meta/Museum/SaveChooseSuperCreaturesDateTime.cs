namespace FinToFur.Game.Meta.Museum;

/// <summary>The play waits of the super creatures, at most one for each.</summary>
public sealed class SaveChooseSuperCreaturesDateTime
{
    public List<SaveChooseSuperCreatureDateTime> saveSuperCreaturesDateTime = [];
}
