/*
 * Spawns a small world through SpawnBench and checks where food, hunters and the flocking point
 * end up. Most tests change the settings in the bench's callback, which runs before the spawner
 * starts, then read the areas that come out. Expected points are worked out again from the side of
 * 30 rather than read from the spawner. Several checks compare sequences, so the order in which
 * areas and food are made counts as well. The ring and the weighted draw are tried on their own,
 * apart from the areas the bench has spawned.
 */
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Tests.World.Spawning;

public sealed class SpawnAreaTests
{
    /// <summary>
    /// Points lie at multiples of the step, strictly inside the side of 30. Step 3 gives 3 to 27,
    /// so 9 x 9 = 81. A step of about 6 gives 6, 12, 18 and 24, and 7 gives 7 to 28, so both yield
    /// 4 x 4 = 16. A threshold just below 1 lets nothing through, and a step of 0 must yield no
    /// food rather than loop for ever.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 81)]
    [InlineData(1.2f * 5, -1, 16)]
    [InlineData(7, -1, 16)]
    [InlineData(3, 0.99999995f, 0)]
    [InlineData(0, -1, 0)]
    public void Food_stands_on_a_lattice_that_leaves_out_the_edges(float step, float threshold, int count)
    {
        using var bench = new SpawnBench(info => (info.sizeOfGrid, info.spawnThreshold, info.xViewDistance) = (step, threshold, 0));
        var area = bench.Area(0, 1);

        // The area at row 1 is centred on z = 30 and reaches from 15 to 45, so the range below
        // keeps half a unit clear of either edge.
        Assert.Equal(count, area.Creatures.Count);
        Assert.All(area.Creatures, food => Assert.InRange(food.Transform.Position.Z, 15.5f, 44.5f));
    }

    [Theory]
    [InlineData(0.5f, 0.13f)]
    [InlineData(0.6f, 0.31f)]
    public void Food_stands_wherever_the_noise_of_its_own_point_is_high_enough(float threshold, float scale)
    {
        using var bench = new SpawnBench(info => (info.sizeOfGrid, info.spawnThreshold, info.perlinNoiseScale) = (3, threshold, scale));

        Assert.All(bench.Spawner.CurrentAreas.Where(area => SpawnBench.CellOf(area) != default), area =>
        {
            // Offsets run from 1 * 3 - 15 = -12 to 9 * 3 - 15 = 12. The comparison is ordered, so
            // the spawner has to walk x in its outer loop and z in its inner one.
            var lattice = from x in Enumerable.Range(1, 9)
                          from z in Enumerable.Range(1, 9)
                          select area.Position + new Vector3(x * 3 - 15, 0, z * 3 - 15);
            var high = lattice.Where(point => Maths.Clamp01(Noise.Perlin(point.X * scale, point.Z * scale)) > threshold);
            Assert.Equal(high, area.Creatures.Select(food => food.Transform.Position));
        });
        // The comparison above also holds for empty areas, so this makes sure that some food did
        // pass the threshold.
        Assert.NotEmpty(bench.Spawner.AllFoodsOnScene);
    }

    /// <summary>
    /// Rows -1 to 1 stay without hunters in these cases. An interval of 60 also empties row 3,
    /// while 0 and -1 thin out nothing; forward only drops the negative rows.
    /// </summary>
    [Theory]
    [InlineData(60, false, new[] { -3, -2, 2 })]
    [InlineData(0, false, new[] { -3, -2, 2, 3 })]
    [InlineData(-1, true, new[] { 2, 3 })]
    public void Hunters_can_be_kept_to_a_corridor_and_to_certain_rows(int every, bool isOnlyForward, int[] rows)
    {
        using var bench = new SpawnBench(info =>
        {
            (info.specifyHunterSpawn, info.spawnXOffset, info.spawnHunterEvery, info.spawnOnlyForward) = (true, 10, every, isOnlyForward);
            (info.yViewDistance, info.maxEnemiesForChunk) = (new(3, 3), 3);
        });

        var held = bench.Spawner.CurrentAreas.Where(area => area.Hunters.Count > 0).ToArray();

        // The view is two columns wide on either side, yet an x offset of 10 leaves hunters in
        // column 0 alone.
        Assert.Equal(rows.Select(row => new Vector2Int(0, row)), held.Select(SpawnBench.CellOf));
        Assert.All(held, area => Assert.Equal(3, area.Hunters.Count));
    }

    [Fact]
    public void The_flocking_point_follows_the_food_and_stays_when_the_last_is_gone()
    {
        using var bench = new SpawnBench(info => (info.isCalculatingFlockingPoint, info.amountOfUsagesForUpdate) = (true, 0));
        var area = bench.Area(2, 2);
        Near.Equal(area.Position, area.FlockingPoint);

        // One of four fry moves by 8, so their mean moves by 8 / 4 = 2. No frame passes in
        // between: with 0 usages per update the new point shows at the next read.
        SpawnBench.Put(area.Creatures[0], area.Creatures[0].Transform.Position + new Vector3(8, 0, 0));
        Near.Equal(area.Position + new Vector3(2, 0, 0), area.FlockingPoint);

        area.ToggleArea(isEnabled: false);
        Near.Equal(area.Position + new Vector3(2, 0, 0), area.FlockingPoint);
    }

    [Fact]
    public void A_ring_is_walked_clockwise_from_its_lower_left_corner()
    {
        using var bench = new SpawnBench();
        var map = new EnemyArrayMap(10);

        var ring = map.GetAreasFromSquare(new(5, 5), 1, bench.Info, bench.Spawner, 0).Select(SpawnBench.CellOf);

        // Up the left side, along the top, down the right and back along the bottom: eight cells,
        // with the centre left out. Radius 0 therefore gives nothing, not the centre.
        Assert.Equal([new(4, 4), new(4, 5), new(4, 6), new(5, 6), new(6, 6), new(6, 5), new(6, 4), new(5, 4)], ring);
        Assert.Empty(map.GetAreasFromSquare(new(5, 5), 0, bench.Info, bench.Spawner, 0));
    }

    [Theory]
    [InlineData(1, 3, 0.25f)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    public void A_weighted_draw_follows_the_weights(float first, float second, float share)
    {
        const int DRAWS = 4000;
        using var engine = new TestEngine();
        List<WeightedChance<int>> entries = [new() { item = 1, weight = first }, new() { item = 0, weight = second }];

        // The items are 1 and 0, so the sum counts draws of the first entry: weights 1 and 3 give
        // 1 / 4. When both weights are 0 the draw must still return, and yield 0.
        int firsts = Enumerable.Range(0, DRAWS).Sum(_ => WeightHandler.GetRandom(entries));

        Assert.Equal(share, (float)firsts / DRAWS, tolerance: 0.02f);
    }
}
