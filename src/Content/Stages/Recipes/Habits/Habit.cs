using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>How a kind of enemy spends its time, and what it does about the player.</summary>
public abstract record Habit
{
    /// <summary>The distance at which it reacts to the player.</summary>
    public float Notice { get; init; }

    /// <summary>The share of its speed that it keeps while it is left alone.</summary>
    public float Ease { get; init; } = 0.35f;

    /// <summary>How far from the middle of its area it still minds the player.</summary>
    public float Range { get; init; } = 30;

    internal virtual MovementType Movement => MovementType.Transform;

    /// <summary>Fills in the settings of the enemy's behaviour states.</summary>
    internal abstract void Teach(EnemyCreature enemy, float speed);

    /// <summary>Level directions, up to <paramref name="reach"/> along each axis to either side of <paramref name="lead"/>.</summary>
    private protected static MinMaxVector3 Around(Vector3 lead, float reach) =>
        new(lead - new Vector3(reach, 0, reach), lead + new Vector3(reach, 0, reach));

    private protected static EndLevelHideInfo SwimOff(float speed) =>
        new() { isOverridingSpeed = true, overrideSpeed = speed, hideTime = 10, blendCoefficient = 0.3f };
}
