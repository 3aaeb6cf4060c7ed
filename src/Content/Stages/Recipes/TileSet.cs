using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The ground of a stage: a biome planted on some plans, and what lives and stands on each tile.</summary>
/// <param name="Name">Its folder among the resources, so a variant needs a name of its own.</param>
public sealed record TileSet(string Name, Biome Biome, IReadOnlyList<TilePlan> Plans)
{
    /// <summary>Three columns and four rows: a tile's width of ground on every side of the player, and two ahead.</summary>
    private const int TILES_IN_WINDOW = 12;

    /// <summary>Creatures and ground controllers.</summary>
    public IReadOnlyList<Scattering> Placed { get; init; } = [];

    /// <summary>The creatures that take the place of the usual ones in a bonus level.</summary>
    public IReadOnlyList<Scattering> Bonus { get; init; } = [];

    /// <summary>How many of the level's own food a tile adds, where the level's spawns allow it.</summary>
    public int ExtraFood { get; init; }

    /// <summary>What passes near the floor in decorative schools.</summary>
    public Figure? School { get; init; }

    /// <summary>Tiles that never come at random; a level asks for one by <see cref="BuildTerrain"/>.</summary>
    public IReadOnlyList<TilePlan> Presets { get; init; } = [];

    public List<string> Paths => [.. Plans.Select(PathOf)];

    public List<string> ReplayPaths => [.. Plans.Select(ReplayPathOf)];

    public string PathOf(TilePlan plan) => $"Tiles/{Name}/{plan.Name}";

    public Catalog AddTo(Catalog catalog)
    {
        foreach (var plan in Plans)
        {
            var recipe = new TileRecipe(this, plan);
            catalog.Add(PathOf(plan), recipe.Template).Add(ReplayPathOf(plan), recipe.ReplayTemplate);
        }

        return Presets.Aggregate(catalog, AddPreset);
    }

    public Catalog AddPreset(Catalog catalog, TilePlan plan) => catalog.Add(PathOf(plan), new TileRecipe(this, plan).Template);

    /// <summary>A level's terrain, with one of the <see cref="Presets"/> so many cells from where the player starts, if asked.</summary>
    public TerrainGenerationComponent BuildTerrain(TilePlan? preset = null, Vector2Int cell = default) => new()
    {
        isOverridingTerrainGenerationInfo = true,
        terrainGenerationInfo = new() { viewDistance = new(1, 2), overridenYDownDistance = 1, isBuildingNavMesh = Biome.IsLand },
        isOverridingTerrainChunksInfo = true,
        terrainChunksInfo = new()
        {
            terrainChunkPaths = Paths,
            chunkWidth = GrowthMap.WIDTH,
            isNeedPregeneratedGroundChunk = preset != null,
            pregeneratedGroundChunkPath = preset == null ? null : PathOf(preset),
            pregeneratedGroundChunkPosition = cell,
        },

        // More tiles than the window holds, so that none is ever built during play.
        isNeedOverrideAmountChunksInPool = true,
        amountChunksInPool = TILES_IN_WINDOW / Plans.Count + 1,
    };

    private string ReplayPathOf(TilePlan plan) => $"{PathOf(plan)}Replay";
}
