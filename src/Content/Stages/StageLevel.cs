using FinToFur.Content.Art.World;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Deliveries;

namespace FinToFur.Content.Stages;

/// <summary>One level of a <see cref="Stage"/>: how much there is to eat, and how it differs from the stage's description.</summary>
internal sealed record StageLevel(int Target)
{
    /// <summary>The chance of a hunter in each spawn area.</summary>
    public float Hunters { get; init; }

    public int DnaPay { get; init; } = 10;

    /// <summary>Gives the stage as this level has it: <c>stage => stage with { Food = [...] }</c>.</summary>
    public Func<Stage, Stage> Twist { get; init; } = stage => stage;

    /// <summary>The work site that is its aim, if it has one.</summary>
    public Delivery? Delivery { get; init; }

    /// <summary>The field or the beast that is its aim, if it has one.</summary>
    public ILevelAim? Aim { get; init; }

    /// <summary>The tile that holds its aim.</summary>
    public TilePlan? Preset => Delivery?.Plan() ?? Aim?.Plan;

    /// <summary>Applied after the stage's own extras.</summary>
    public IReadOnlyList<LevelExtra> Extras { get; init; } = [];
}
