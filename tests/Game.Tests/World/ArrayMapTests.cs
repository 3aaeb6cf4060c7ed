/*
 * Checks how a square map wraps unlimited cell coordinates into size * size slots.
 */
using FinToFur.Game.World.Grids;

namespace FinToFur.Game.Tests.World;

public sealed class ArrayMapTests
{
    /// <summary>
    /// Each coordinate is shifted by size / 2 + 1 and wrapped to 0..size - 1. For 300, 149 + 151 =
    /// 300 gives 0 and -152 + 151 = -1 gives 299.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 0, 151, 151)]
    [InlineData(300, 149, 0, 0, 151)]
    [InlineData(300, -152, -152, 299, 299)]
    [InlineData(100, 49, -51, 0, 0)]
    public void Cells_wrap_into_slots(int size, int x, int y, int i, int j)
    {
        var map = new ArrayMap<string>(size) { [new(x, y)] = "tile" };

        Assert.Equal(i * size + j, map.ToList().IndexOf("tile"));
    }

    [Fact]
    public void Cells_a_side_apart_share_a_slot()
    {
        var map = new ArrayMap<string>(4) { [new(1, -2)] = "old", [new(5, -2)] = "new" };

        Assert.Equal("new", map[new(1, -2)]);
        Assert.Equal(15, map.Count(slot => slot is null));
    }
}
