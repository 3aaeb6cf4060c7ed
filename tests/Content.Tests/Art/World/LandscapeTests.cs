using CsCheck;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;

namespace FinToFur.Content.Tests.Art.World;

public class LandscapeTests
{
    [Fact]
    public void Any_edge_of_any_tile_meets_any_other_without_a_seam()
    {
        const float EDGE = GrowthMap.HALF_WIDTH;
        GrowthMap[] maps = [.. Shallows.Tiles(Shallows.Day).Select(tile => tile.Growth), new([new Island(11, 3, 4)])];

        Gen.Float[-EDGE, EDGE].Sample(along =>
        {
            Vector2[] points = [new(along, EDGE), new(-along, EDGE), new(along, -EDGE), new(EDGE, along), new(-EDGE, -along)];
            Assert.Single(maps.SelectMany(map => points.Select(map.At)).Distinct());
        });
    }
}
