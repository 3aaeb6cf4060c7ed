using FinToFur.Content.Art.Figures;
using FinToFur.Content.Stages.Recipes.Habits;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The usual kinds of food.</summary>
public static class Prey
{
    private static readonly (Vector3, float) OnTheGround = (new(0, 0.4f, 0), 0.6f);

    /// <summary>Small swimmers that cruise in schools and scatter before the player.</summary>
    public static EnemyKind Flocking(Figure figure, float speed = 4) =>
        new(figure, new Schooling()) { Scale = 0.6f, Touch = (Vector3.Zero, 0.75f), Speed = speed, TurnRate = 10 };

    /// <summary>Slow swimmers that mind the player only at the last moment.</summary>
    public static EnemyKind Drifting(Figure figure, float speed = 2.6f) =>
        new(figure, new Schooling { Notice = 3, Ease = 0.3f }) { Scale = 0.72f, Speed = speed, TurnRate = 4 };

    /// <summary>Walkers that stroll about their area and run from the player.</summary>
    public static EnemyKind Grazing(Figure figure, float speed) =>
        new(figure, new Roaming { Notice = 4 }) { Speed = speed, Touch = OnTheGround };

    /// <summary>Fruit and the like, which waits where it lies.</summary>
    public static EnemyKind Lying(Figure figure) => new(figure, new Resting()) { Touch = OnTheGround };
}
