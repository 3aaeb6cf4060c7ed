using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.World;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;

namespace FinToFur.Content.Stages;

/// <summary>
/// The description of one stage, from which its levels, its entries in the level lists and its settings are all made.
/// Levels count from 1.
/// </summary>
internal sealed record Stage(EvolutionState State, string Name)
{
    public const int BONUS_AFTER_LEVEL = 1;
    public const int KEY_LEVEL = 2;

    /// <summary>The ground, and with it the biome's light, fog and air.</summary>
    public required TileSet Tiles { get; init; }

    public required PlayerKind Player { get; init; }

    /// <summary>The first kind is the staple; the others are mixed in.</summary>
    public required IReadOnlyList<EnemyKind> Food { get; init; }

    public EnemyKind? Hunter { get; init; }

    /// <summary>What its missions ask for, in gold: the staple unless set. An empty list means no missions.</summary>
    public IReadOnlyList<EnemyKind>? Golden { get; init; }

    public required Spawns Spawns { get; init; }

    public ContactRule Contacts { get; init; } = ContactRule.BothAreHurt;

    /// <summary>Whether the player eats the smaller and flees the bigger, as the hint before the first drag says.</summary>
    public bool HasFoodChain { get; init; } = true;

    public required Finale Finale { get; init; }

    public required IReadOnlyList<StageLevel> Levels { get; init; }

    /// <summary>What every level of the stage has beyond the usual.</summary>
    public IReadOnlyList<LevelExtra> Extras { get; init; } = [];

    public int DnaPrice { get; init; } = 30;

    /// <summary>The staple's colour on a replay; one that stands out is chosen unless it is set, and a clear one keeps the food's own.</summary>
    public Color? ReplayDye { get; init; }

    /// <summary>The world on a replay and in the second branch.</summary>
    public Biome Replay => Tiles.Biome.Replay;

    public Sprite Icon => Portraits.Of(Player.Figure);

    public string NameKey => $"stage_{State.ToString().ToSnakeCase()}";

    public IEnumerable<string> LevelPaths => Enumerable.Range(1, Levels.Count).Select(PathOfLevel);

    public string NameOfLevel(int number) => $"{State}{number}";

    public string PathOfLevel(int number) => $"Levels/{NameOfLevel(number)}";
}
