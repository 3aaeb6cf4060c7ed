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
        GrowthMap[] maps = [.. Shallows.Plans.Select(plan => new GrowthMap(plan.Islands)), new([new Island(11, 3, 4)])];

        Gen.Float[-EDGE, EDGE].Sample(along =>
        {
            Vector2[] points = [new(along, EDGE), new(-along, EDGE), new(along, -EDGE), new(EDGE, along), new(-EDGE, -along)];
            Assert.Single(maps.SelectMany(map => points.Select(map.At)).Distinct());
        });
    }

    [Fact]
    public void Nothing_in_the_shallows_reaches_above_the_middle_of_a_swimmer_or_stands_where_the_player_starts()
    {
        var spots = Shallows.Plans.SelectMany(plan => new Landscape(Shallows.Day, plan).Spots);

        Assert.All(spots, spot =>
        {
            float top = Shallows.Day.Floor + spot.Prop.Mesh.Data.Bounds.Max.Y * spot.Size;
            Assert.True(top < 0.1f, $"{spot.Prop.Build().Name} reaches up to {top}.");
            Assert.False(spot.Touches(Vector2.Zero, TilePlan.CLEARING_RADIUS));
        });
    }
}
