using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Museum;

/// <summary>When a super creature that was played may be played again for free.</summary>
public sealed class SaveChooseSuperCreatureDateTime
{
    public SaveDateTimeInfo saveDateTimeInfo = new();
    public bool isNeedWaitTime;
    public EvolutionState creatureState;
}
