using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Museum;

/// <summary>The play waits of the super creatures, at most one for each.</summary>
public sealed class SaveChooseSuperCreaturesDateTime
{
    public List<SaveChooseSuperCreatureDateTime> saveSuperCreaturesDateTime = [];

    public SaveChooseSuperCreatureDateTime? WaitOf(EvolutionState creature) =>
        saveSuperCreaturesDateTime.Find(record => record.creatureState == creature);

    /// <summary>The creature waits until the given moment; a creature played again keeps its one record, with the later end.</summary>
    public void Stamp(EvolutionState creature, DateTime end)
    {
        if (WaitOf(creature) is { } record)
        {
            record.isNeedWaitTime = true;
            record.saveDateTimeInfo = new SaveDateTimeInfo { nextUpdateTime = end };
        }
        else
        {
            saveSuperCreaturesDateTime.Add(new()
            {
                saveDateTimeInfo = new SaveDateTimeInfo { nextUpdateTime = end },
                isNeedWaitTime = true,
                creatureState = creature,
            });
        }
    }
}
