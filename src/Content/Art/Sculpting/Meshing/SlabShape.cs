namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A box with softly bevelled edges and corners: planks, plates, trims.</summary>
internal sealed record SlabShape(Vector3 Color, Vector3 Center, Vector3 HalfSize, float Bevel)
{
    private const int CORNERS = 4;

    private static readonly Vector3[] Corners = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];

    public void Draw(Surface surface)
    {
        // From the middle of the bottom round the bevels up to the middle of the top; an edge's bevel is a pair of close rings.
        (float Reach, float Y)[] rings = [(0, -1), (1 - Bevel, -1), (1, Bevel - 1), (1, 1 - Bevel), (1 - Bevel, 1), (0, 1)];
        surface.AddGrid(CORNERS * 2, rings.Length, wraps: true, (column, ring) =>
        {
            var corner = Corners[column / 2];
            var next = Corners[(column / 2 + 1) % CORNERS];
            var flat = Vector3.Lerp(corner, next, column % 2 == 0 ? Bevel / 2 : 1 - (Bevel / 2)) * rings[ring].Reach;
            return (Center + (flat with { Y = rings[ring].Y } * HalfSize), Color);
        });
    }
}
