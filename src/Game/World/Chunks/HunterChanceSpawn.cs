using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A hunter template and its weight among a level's hunters.</summary>
public readonly struct HunterChanceSpawn(EnemyCreature hunterPrefab, float weight)
{
    public readonly EnemyCreature hunterPrefab = hunterPrefab;
    public readonly float weight = weight;
}
