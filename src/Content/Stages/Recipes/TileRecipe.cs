/*
 * Turns one plan of a set into templates for a ground tile, one for first visits and one for
 * replays. Both run the same build: it assembles the landscape, schools, fixtures and scattered
 * spots as one tree, then hands the marker containers to the tile's chunk. The landscape and the
 * school recipe are made once and serve every tile built here. Only land biomes get a footing to
 * stand on.
 */
using FinToFur.Content.Art.World;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Makes one plan of a tile set into a ground tile.</summary>
internal sealed class TileRecipe(TileSet set, TilePlan plan)
{
    private const int KEY_POINTS = 4;
    private const float SPOT_RADIUS = 0.8f;
    private const int SPOTS_PER_EXTRA = 2;
    private const float GROUND_THICKNESS = 4;
    private const float OBSTACLE_HEIGHT = 4;
    private const float SMALLEST_BUSH = 0.35f;
    private const float LEAF_OVERHANG = 1;

    /// <summary>A new tile waits where its recipe puts it, switched on, so that is far out of sight.</summary>
    private const float WAITING_HEIGHT = -1000;

    private readonly Landscape landscape = new(set.Biome, plan);
    private readonly SchoolRecipe? schools = set.School == null ? null : new(set.School, plan, set.Biome.Floor);

    /// <summary>
    /// Made on first use and then kept, so that every caller gets the same template.
    /// </summary>
    public Template<GroundChunk> Template => field ??= new(Build);

    /// <summary>A tile changes its look only when it is new, so a replay must not share the pools of a first visit.</summary>
    public Template<GroundChunk> ReplayTemplate => field ??= new(Build);

    private SceneObject Build()
    {
        // One instance serves all the scatterings of this tile, in the order placed things, keys,
        // extras, bonus; each new tile starts with another.
        var open = new OpenGround(landscape);
        var tile = new SceneObject(plan.Name)
        {
            new GroundChunk { scaleAnimatioinInfo = new() { duration = 0.3f } }.As(out var chunk),
            new SceneObject("Surface")
            {
                landscape.Build(isChangeable: true),
                set.Biome.IsLand ? BuildFooting() : null,
                schools?.Build(),
                plan.Fixtures.Select(fixture => fixture.Build().At(fixture.Center.OnGround()).Turned(yaw: fixture.Heading)),
                open.Scatter(set.Placed),
                new SceneObject("Keys") { Spots(open, KEY_POINTS) }.As(out var keys),
                new SceneObject("Extras") { Spots(open, set.ExtraFood * SPOTS_PER_EXTRA) }.As(out var extras),
                new SceneObject("Bonus") { open.Scatter(set.Bonus) }.As(out var bonus),
            }.At(0, -TileGrid.PIVOT_HEIGHT, 0),
        };

        chunk.chestSpawnPointsContainer = keys.Transform;
        chunk.bonusCreaturesContainer = bonus.Transform;
        chunk.isNeedGenerateEnemyCreature = set.ExtraFood > 0;
        // There are twice as many spots as pieces of food: an ExtraFood of 3 scatters 6 spots of
        // equal weight for 3 objects.
        chunk.enemyCreatureGenerationInfo = new()
        {
            numberOfRandomObject = set.ExtraFood,
            randomPlaceInfos = [.. extras.Transform.Children.ToArray().Select(spot => new RandomPlaceInfo(spot, Weight: 1))],
        };
        chunk.FillFromChildren();
        chunk.EnableGroundPhysics(false);
        return tile.At(0, WAITING_HEIGHT, 0);
    }

    private static IEnumerable<SceneObject> Spots(OpenGround open, int count) => open.Scatter(() => new("Spot"), count, SPOT_RADIUS);

    /// <summary>
    /// The added two reaches make up for the round ends, so the straight part stays 4 high: a reach
    /// of 0.5 gives a height of 5.
    /// </summary>
    private static SceneObject Obstacle(PropSpot spot) => new SceneObject("Obstacle")
    {
        new CapsuleCollider { Radius = spot.Reach, Height = OBSTACLE_HEIGHT + 2 * spot.Reach },
        new NavObstacle { Radius = spot.Reach },
    }.At(spot.Position.OnGround()).OnLayer(Layers.OBSTACLE);

    /// <summary>
    /// A solid prop counts whatever its reach; a soft one must reach beyond 0.35, and exactly 0.35
    /// is not enough.
    /// </summary>
    private static bool HidesFood(PropSpot spot) => spot.Prop.IsSolid || spot.Reach > SMALLEST_BUSH;

    /// <summary>
    /// The square passes the prop by the overhang on each side: a reach of 0.5 gives a side of 3.
    /// </summary>
    private static NavGround Undergrowth(PropSpot spot) =>
        new() { Center = spot.Position, Size = new(2 * (spot.Reach + LEAF_OVERHANG)), Area = NavAreas.Undergrowth };

    /// <summary>What walkers stand on and bump into, for the physics and for navigation alike.</summary>
    private SceneObject BuildFooting() => new SceneObject("Footing")
    {
        new BoxCollider { Center = new(0, -GROUND_THICKNESS / 2, 0), Size = new(GrowthMap.WIDTH, GROUND_THICKNESS, GrowthMap.WIDTH) },
        new NavGround { Size = new(GrowthMap.WIDTH) },
        new SceneObject("Undergrowth").With([.. landscape.Spots.Where(HidesFood).Select(Undergrowth)]),
    }.OnLayer(Layers.GROUND).Holding(landscape.Spots.Where(spot => spot.Prop.IsSolid).Select(Obstacle));
}
