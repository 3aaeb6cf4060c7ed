using FinToFur.Content.Art.Figures;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The creature that is steered on a stage. <see cref="Players"/> has one for each way of moving.</summary>
public sealed record PlayerKind(Figure Figure, Func<PlayerKind, SceneObject> Recipe)
{
    private static readonly Dictionary<PlayerKind, Template<Player>> Templates = [];

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>How eagerly it faces the joystick: the share of what is left of a turn that it makes in a second.</summary>
    public float TurnRate { get; init; } = 8;

    public float Scale { get; init; } = 1.22f;

    /// <summary>With none, it shows no bar and dies of the first bite.</summary>
    public int Hearts { get; init; } = 3;

    /// <summary>Where the hearts stand, from the player's UI centre.</summary>
    public Location HeartsPlace { get; init; } = HealthBars.OverCounter;

    /// <summary>It beats whatever has less.</summary>
    public int Strength { get; init; } = 1;

    /// <summary>The colour of what a walker kicks up.</summary>
    public Color Dust { get; init; } = Color.Hex(0xFFF4D8);

    /// <summary>The wake that a walker leaves in place of dust.</summary>
    public Func<SceneObject>? Trail { get; init; }

    /// <summary>Gives the built player what only this stage's has: talents, footprints, things to carry.</summary>
    public Action<Player>? Outfit { get; init; }

    /// <summary>Equal kinds share one template.</summary>
    public Template<Player> Template
    {
        get
        {
            lock (Templates)
            {
                return Templates.TryGetValue(this, out var known) ? known : Templates[this] = new(Build);
            }
        }
    }

    private SceneObject Build()
    {
        var root = Recipe(this);
        Outfit?.Invoke(root.Get<Player>()!);
        return root;
    }
}
