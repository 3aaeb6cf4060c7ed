/*
 * Checks that setting PositionCount resizes a line in place: new points copy the last one, or are
 * zero when there was none, removed points go from the end, and a negative count throws.
 */
namespace FinToFur.Platform.Tests.Rendering;

public class LineRendererTests
{
    [Fact]
    public void A_longer_line_repeats_its_last_point_and_a_shorter_one_loses_its_end()
    {
        var line = new LineRenderer();
        line.PositionCount = 2;
        Assert.Equal([Vector3.Zero, Vector3.Zero], line.GetPositions());

        line.SetPosition(1, Vector3.UnitX);
        line.PositionCount = 4;
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitX, Vector3.UnitX], line.GetPositions());

        line.SetPositions([Vector3.UnitY, Vector3.UnitZ, Vector3.One]);
        line.PositionCount = 1;
        Assert.Equal([Vector3.UnitY], line.GetPositions());
        Assert.Throws<ArgumentOutOfRangeException>(() => line.PositionCount = -1);
    }
}
