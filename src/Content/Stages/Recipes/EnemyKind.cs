using System.Collections.Concurrent;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>What a stage says about one kind of food or hunter. <see cref="Prey"/> and <see cref="Hunters"/> make the usual ones.</summary>
public sealed record EnemyKind(Figure Figure, Habit Habit)
{
    private static readonly ConcurrentDictionary<EnemyKind, Template<EnemyCreature>> Templates = [];

    public float Scale { get; init; } = 1;

    /// <summary>The ball that counts as touching it, in the figure's own units.</summary>
    public (Vector3 Center, float Radius) Touch { get; init; } = (Vector3.Zero, 0.7f);

    /// <summary>Its speed when it flees or chases, in units a second.</summary>
    public float Speed { get; init; }

    /// <summary>How quickly it swings round to a new heading, per second.</summary>
    public float TurnRate { get; init; } = 6;

    public int Worth { get; init; } = 1;

    /// <summary>Its rank where the stronger one wins.</summary>
    public int Strength { get; init; } = 1;

    public int Health { get; init; } = 1;

    /// <summary>The hearts that its bite takes. One that takes any is a hunter.</summary>
    public int Damage { get; init; }

    /// <summary>It can be bitten from behind, however strong it is.</summary>
    public bool HasBlindSide { get; init; } = true;

    /// <summary>It has no model of its own, and borrows one while it is in view.</summary>
    public bool IsModelPooled { get; init; }

    /// <summary>What the pointer at the screen's edge shows; its portrait unless set.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Gives the built enemy what only this kind has: markers, reactions, a health bar.</summary>
    public Action<EnemyCreature>? Outfit { get; init; }

    /// <summary>Equal kinds share one template, and so one pool.</summary>
    public Template<EnemyCreature> Template => Templates.GetOrAdd(this, EnemyRecipe.Of);
}
