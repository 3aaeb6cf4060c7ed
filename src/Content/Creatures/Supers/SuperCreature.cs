using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Creatures.Supers;

/// <summary>
/// A hero in its finest form: its own model with two crowning additions, collected in the museum part by part. In the museum
/// each part is a model of its own, so that a missing one can be a ghost; in its own level the creature plays whole.
/// </summary>
internal sealed class SuperCreature
{
    private readonly Lazy<Mesh[]> partMeshes;

    public SuperCreature(string name, Stage home, Figure hero, Func<Sculpt> body, params Action<Sculpt>[] additions)
    {
        Name = name;
        Home = home;
        Parts = [body, .. additions.Select(addition => (Func<Sculpt>)(() => new Sculpt { IsAfloat = true }.With(addition)))];
        Figure = new Figure(name, hero.Gait, () => additions.Aggregate(body(), (whole, addition) => whole.With(addition)))
        {
            IsKnownByFace = hero.IsKnownByFace,
            Bite = hero.Bite,
            BiteEvents = hero.BiteEvents,
            Finish = hero.Finish,
            CycleEvents = hero.CycleEvents,
        };
        partMeshes = new(() => [.. Parts.Select(part => part().ToMesh(Detail.CLOSE_UP))]);
    }

    public string Name { get; }

    /// <summary>Its name as the player reads it.</summary>
    public required string DisplayName { get; init; }

    /// <summary>The stage whose hero it grew from, and whose ground its level and world have.</summary>
    public Stage Home { get; }

    public EvolutionState State => Home.State;

    public IReadOnlyList<Func<Sculpt>> Parts { get; }

    public Figure Figure { get; }

    /// <summary>Set for the one that can be seen but not yet had.</summary>
    public bool IsComingSoon { get; init; }

    /// <summary>How far above its plinth it floats, for one that swims.</summary>
    public float Lift { get; init; }

    /// <summary>What the player pays for each part.</summary>
    public IReadOnlyList<int> Prices { get; init; } = [150, 300, 500];

    /// <summary>Where each part's reveal starts, in the model's space.</summary>
    public IReadOnlyList<Vector3> PartCenters { get; init; } = [new(0, 0.8f, 0), new(0, 1.6f, 0.3f), new(0, 1.2f, -0.3f)];

    /// <summary>The text key of its name.</summary>
    public string NameKey => "super_creature_" + Name.ToLowerInvariant();

    public IReadOnlyList<Mesh> PartMeshes => partMeshes.Value;
}
