using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Core.Bonuses;

/// <summary>One stage's bonus level.</summary>
public sealed record BonusLevelByStages(EvolutionState Stage, BonusLevelByChunkInfo BonusLevelByChunkInfo);
