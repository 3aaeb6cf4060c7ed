using FinToFur.Content.Art.World;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages.Recipes.Deliveries;

/// <summary>
/// A level's one aim: a work site on a tile of its own, to which a popup sends the player and a pointer leads him.
/// A stage lists it as <c>delivery.Level with { Hunters = 0.2f }</c>.
/// </summary>
/// <param name="Call">The popup's title: three or four words.</param>
/// <param name="Build">The site's looks, with its controller on the root. What all sites share is set by the recipe.</param>
internal sealed record Delivery(string Name, string Call, Sprite Icon, Func<SceneObject> Build)
{
    /// <summary>The target and the site's worth, so high that no eating on the way comes near it.</summary>
    public const int WORTH = 100_000;

    /// <summary>From the touch until the level is won.</summary>
    public required float Seconds { get; init; }

    /// <summary>From the touch until the delivery begins.</summary>
    public float Delay { get; init; } = 0.6f;

    /// <summary>The radius of its trigger. A walker stops about 1.3 short of it.</summary>
    public float Reach { get; init; } = 1.2f;

    /// <summary>The radius in which nothing grows.</summary>
    public float Clearing { get; init; } = 6;

    /// <summary>Of the tip of the arrow that hangs over it; without one there is no arrow.</summary>
    public float? ArrowHeight { get; init; } = 1.6f;

    /// <summary>From the camera to the middle of its picture, which is a third as wide.</summary>
    public float Distance { get; init; } = 22;

    public float Pitch { get; init; } = 40;

    /// <summary>The point in the middle of the picture, from the ground under the player.</summary>
    public Vector3 Focus { get; init; } = Vector3.UnitY * 0.5f;

    /// <summary>Of its tile, from the one on which the level starts.</summary>
    public Vector2Int Cell { get; init; } = new(1, 4);

    /// <summary>What grows around the clearing.</summary>
    public Island[] Islands { get; init; } = [];

    /// <summary>Gives the player his load, after the stage's own outfit.</summary>
    public Action<Player>? Load { get; init; }

    public StageLevel Level => new(WORTH) { Delivery = this };

    public string TextKey => $"aim_{Name.ToLowerInvariant()}";
}
