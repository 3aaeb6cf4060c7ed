/*
 * Checks the rules that let sea tiles be laid side by side and swum over. One test samples growth
 * maps along their edges, the other plants whole landscapes and measures each prop.
 */
using CsCheck;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Stages.Recipes;

namespace FinToFur.Content.Tests.Art.World;

public class LandscapeTests
{
    [Fact]
    public void Any_edge_of_any_tile_meets_any_other_without_a_seam()
    {
        const float EDGE = GrowthMap.HALF_WIDTH;
        GrowthMap[] maps = [.. Shallows.Plans.Select(plan => new GrowthMap(plan.Islands)), new([new Island(11, 3, 4)])];

        // CsCheck draws many positions. For each one, all maps must give exactly the same value on
        // all four edges, also at the mirrored position, so there is no tolerance.
        Gen.Float[-EDGE, EDGE].Sample(along =>
        {
            Vector2[] points = [new(along, EDGE), new(-along, EDGE), new(along, -EDGE), new(EDGE, along), new(-EDGE, -along)];
            Assert.Single(maps.SelectMany(map => points.Select(map.At)).Distinct());
        });
    }

    [Fact]
    public void Nothing_on_a_sea_floor_reaches_the_belly_of_a_swimmer_or_stands_where_the_player_starts()
    {
        const float BELLY = -0.65f;
        var spots =
            from tiles in new[] { SeaTiles.Shallows, SeaTiles.Reef }
            from plan in tiles.Plans
            from spot in new Landscape(tiles.Biome, plan).Spots
            select (spot, tiles.Biome.Floor);

        Assert.All(spots, planted =>
        {
            var (spot, floor) = planted;
            // With a floor at -1.5, a prop 0.5 high at size 1.2 would end at -0.9, below the
            // belly.
            float top = floor + spot.Prop.Mesh.Data.Bounds.Max.Y * spot.Size;
            Assert.True(top < BELLY, $"{spot.Prop.Build().Name} reaches up to {top}.");
            Assert.False(spot.Touches(Vector2.Zero, TilePlan.CLEARING_RADIUS));
        });
    }
}
