namespace FinToFur.Content.Art.World;

/// <summary>The lie of one tile, whatever biome is planted on it. Its middle stays clear, since the player may start there.</summary>
public sealed record TilePlan(string Name, int Seed, params Island[] Islands)
{
    public const float CLEARING_RADIUS = 2.4f;

    public IReadOnlyList<Fixture> Fixtures { get; init; } = [];
}
