/*
 * Leaves the enemy without a behaviour of its own: no enemy state and a stopped default, so speed,
 * Notice, Ease and Range go unread.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>Stays where it is, whatever happens.</summary>
public sealed record Resting : Habit
{
    internal override void Teach(EnemyCreature enemy, float speed)
    {
        enemy.enemyState = EnemyState.None;
        enemy.defaultState = State.Stop;
    }
}
