/*
 * Tests how Passages.Open removes props from a list so that a player can get between them. Each
 * test lays out spots, calls Open, which changes the list in place and returns how many it took,
 * and then measures what is left. Gaps are measured from rim to rim, not between centres.
 */
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Tests.Art.World;

public class PassagesTests
{
    private const float REACH = 0.6f;
    private const float PAWN_WIDTH = 0.84f;
    private static readonly Vector2 MIDDLE = new(5, 5);
    /// <summary>
    /// Trunk and Fern differ only in name and in IsSolid, so a different outcome for the same ring
    /// comes from that flag.
    /// </summary>
    private static readonly Prop Trunk = new(nameof(Trunk), new Sculpt(), footprint: REACH) { IsSolid = true };
    private static readonly Prop Fern = new(nameof(Fern), new Sculpt(), footprint: REACH);

    /// <summary>
    /// Twelve trunks on a full circle leave about 0.15 between neighbours; over 280 degrees they
    /// overlap, but one wide opening remains. With 12 landmarks the whole ring is kept, so nothing
    /// may go and the gaps are not checked.
    /// </summary>
    [Theory]
    [InlineData(360, 0)]
    [InlineData(280, 0)]
    [InlineData(360, 12)]
    public void A_ring_of_trunks_a_hand_apart_is_thinned_until_the_broadest_player_passes_between_any_two_strewn_ones(float arc, int landmarks)
    {
        var ring = Ring(Trunk, arc);
        int lost = Passages.Open(ring, landmarks);

        Assert.Equal(landmarks == 12, lost == 0);
        Assert.True(landmarks == ring.Count || NarrowestGap(ring) >= Passages.NARROWEST, $"The narrowest gap is {NarrowestGap(ring)}.");
        Assert.True(landmarks == ring.Count || WidestGap(ring) >= PAWN_WIDTH, $"The widest gap is {WidestGap(ring)}.");
    }

    [Theory]
    [InlineData(1.3f, 1)]
    [InlineData(1.5f, 0)]
    public void Of_two_trunks_closer_than_the_broadest_player_the_slighter_goes(float gap, int lost)
    {
        var broad = new PropSpot(Trunk, MIDDLE, 1.5f, 0);
        // The broad trunk reaches 1.5 times REACH and the slight one REACH, so 2.5 times REACH
        // plus the gap puts their rims exactly that gap apart. The slight one is first in the
        // list, so being first must not save it.
        var slight = new PropSpot(Trunk, MIDDLE + new Vector2((2.5f * REACH) + gap, 0), 1, 0);
        List<PropSpot> pair = [slight, broad];

        Assert.Equal(lost, Passages.Open(pair, kept: 0));
        Assert.Contains(broad, pair);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.8f, 0)]
    public void A_trunk_keeps_half_the_broadest_player_from_the_tile_edge_where_the_next_tile_may_have_another(float room, int lost)
    {
        // Places the rim of the trunk exactly the given room inside the edge: 0.5 is too little,
        // 0.8 is enough.
        var trunk = new PropSpot(Trunk, new(GrowthMap.HALF_WIDTH - REACH - room, 0), 1, 0);
        Assert.Equal(lost, Passages.Open([trunk], kept: 0));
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

    /// <summary>
    /// Compares each pair once, not just neighbours. Taking off twice REACH holds only for spots of
    /// size 1. Fewer than two spots count as an endless gap.
    /// </summary>
    private static float NarrowestGap(List<PropSpot> ring) =>
        ring.SelectMany((one, i) => ring.Skip(i + 1).Select(other => Vector2.Distance(one.Position, other.Position) - (2 * REACH))).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>
    /// Sorts the spots by angle so that neighbours follow each other, then pairs the last with the
    /// first to close the circle. The list must not be empty.
    /// </summary>
    private static float WidestGap(List<PropSpot> ring)
    {
        var round = ring.OrderBy(spot => MathF.Atan2(spot.Position.Y - MIDDLE.Y, spot.Position.X - MIDDLE.X)).ToList();
        return round.Zip(round.Skip(1).Append(round[0]), (one, next) => Vector2.Distance(one.Position, next.Position) - (2 * REACH)).Max();
    }
}
