/*
 * Pins down how terrain maps are compared and copied: equality looks at width and paths, the
 * subset test at the leading paths alone.
 */
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Tests.World.Terrain;

public sealed class TerrainChunksInfoTests
{
    /// <summary>
    /// The second row differs in width only, so it is unequal but still a subset. "b" is contained
    /// in "a;b" but does not lead it, and an empty map leads any other.
    /// </summary>
    [Theory]
    [InlineData("a;b", 10, "a;b", 10, true, true)]
    [InlineData("a;b", 10, "a;b", 12, false, true)]
    [InlineData("a", 10, "a;b", 10, false, true)]
    [InlineData("a;b", 10, "a", 10, false, false)]
    [InlineData("b", 10, "a;b", 10, false, false)]
    [InlineData("", 10, "a", 10, false, true)]
    public void Maps_are_equal_by_width_and_paths_and_a_subset_by_a_leading_run_of_paths(
        string paths, int width, string otherPaths, int otherWidth, bool isEqual, bool isSubset)
    {
        var map = Map(paths, width);
        var other = Map(otherPaths, otherWidth);

        Assert.Equal((isEqual, isSubset), (map.Equals(other), map.IsSubset(other)));
        Assert.Equal((false, false), (map.Equals(null), map.IsSubset(null)));
    }

    [Fact]
    public void A_copy_shares_the_lists_of_its_original()
    {
        var map = Map("a", 10);
        var copy = map.Clone();

        // The clone is shallow: a path added through the copy appears in the source too, so the
        // two stay equal.
        copy.terrainChunkPaths.Add("b");

        Assert.Equal(["a", "b"], map.terrainChunkPaths);
        Assert.True(copy.Equals(map));
    }

    /// <summary>
    /// Dropping empty entries turns "" into a map without paths, not one with a single empty path.
    /// </summary>
    private static TerrainChunksInfo Map(string paths, int width) => new()
    {
        terrainChunkPaths = [.. paths.Split(';', StringSplitOptions.RemoveEmptyEntries)],
        chunkWidth = width,
    };
}
