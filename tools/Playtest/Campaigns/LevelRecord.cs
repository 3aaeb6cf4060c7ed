using FinToFur.Game.Core.Evolution;

namespace FinToFur.Playtest.Campaigns;

/// <summary>One level as the bot played it. The seconds run from its first input to its target, the first bite from its first push; a bonus level also counts what was gathered.</summary>
internal sealed record LevelRecord(string Name, EvolutionState State, bool IsBonus, float Seconds, float FirstBite, int Deaths, int Gathered, string Feats);
