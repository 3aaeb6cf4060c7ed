using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>An extra kind of creature with its size and, when above 0, the worth that replaces its own.</summary>
public sealed class CreatureWithScale
{
    internal EnemyCreature enemyCreature = null!;
    internal float scale;
    internal int overridenWorth;
}
