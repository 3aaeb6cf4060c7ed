using FinToFur.Content.Art.Figures;
using FinToFur.Content.Stages.Recipes.Habits;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The usual kinds of hunter. Give them less speed than the player has; they also turn far more slowly.</summary>
public static class Hunters
{
    private const int STRENGTH = 2;

    /// <summary>A big swimmer that can't be hurt, only touches with its head, and chases from <paramref name="notice"/> away.</summary>
    public static EnemyKind Chasing(Figure figure, float speed, float notice = 9) => new(figure, new Stalking { Notice = notice })
    {
        Scale = 2.2f,
        Touch = (new(0, 0, 0.42f), 0.5f),
        Speed = speed,
        TurnRate = 2.4f,
        Strength = STRENGTH,
        Damage = 1,
        HasBlindSide = false,
    };

    /// <summary>A walker that guards its area, and runs at the player from <paramref name="notice"/> away.</summary>
    public static EnemyKind Prowling(Figure figure, float speed, float notice = 8) =>
        new(figure, new Roaming { Notice = notice, IsFierce = true })
        {
            Scale = 1.6f,
            Touch = (new(0, 0.5f, 0.2f), 0.55f),
            Speed = speed,
            TurnRate = 4,
            Strength = STRENGTH,
            Damage = 1,
            HasBlindSide = false,
        };
}
