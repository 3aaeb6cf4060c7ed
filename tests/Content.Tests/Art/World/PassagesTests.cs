using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Tests.Art.World;

public class PassagesTests
{
    private const float REACH = 0.6f;
    private const float PAWN_WIDTH = 0.84f;
    private static readonly Vector2 MIDDLE = new(5, 5);
    private static readonly Prop Trunk = new(nameof(Trunk), new Sculpt(), footprint: REACH) { IsSolid = true };
    private static readonly Prop Fern = new(nameof(Fern), new Sculpt(), footprint: REACH);

    [Theory]
    [InlineData(360, 0, 1)]
    [InlineData(280, 0, 0)]
    [InlineData(360, 12, 0)]
    public void A_closed_ring_of_trunks_loses_one_strewn_trunk_and_a_pawn_walks_out_through_the_gap(float arc, int landmarks, int lost)
    {
        var ring = Ring(Trunk, arc);
        Assert.Equal(lost, Passages.Open(ring, landmarks));
        Assert.True(landmarks == ring.Count || WidestGap(ring) >= PAWN_WIDTH, $"The widest gap is {WidestGap(ring)}.");
    }

    [Fact]
    public void Only_solid_props_close_a_ring()
    {
        var ring = Ring(Fern, 360);
        Assert.Equal(0, Passages.Open(ring, kept: 0));
    }

    /// <summary>Trunks a hand apart round a patch of ground four metres across, along an arc of so many degrees.</summary>
    private static List<PropSpot> Ring(Prop prop, float arc)
    {
        const float RADIUS = 2.6f;
        const int COUNT = 12;
        return
        [
            .. from i in Enumerable.Range(0, COUNT)
               let angle = float.DegreesToRadians(arc * i / COUNT)
               select new PropSpot(prop, MIDDLE + (RADIUS * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), 1, 0),
        ];
    }

    private static float WidestGap(List<PropSpot> ring)
    {
        var round = ring.OrderBy(spot => MathF.Atan2(spot.Position.Y - MIDDLE.Y, spot.Position.X - MIDDLE.X)).ToList();
        return round.Zip(round.Skip(1).Append(round[0]), (one, next) => Vector2.Distance(one.Position, next.Position) - (2 * REACH)).Max();
    }
}
