using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A further kind of food and its weight in the mix.</summary>
public sealed class WeightedEnemyCreature
{
    internal EnemyCreature creature = null!;
    internal float weight;
}
