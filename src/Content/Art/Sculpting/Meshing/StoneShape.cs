/*
 * Wraps a grid around six jittered corners, from an open foot to a closed top, with the seed alone
 * deciding the unevenness.
 */
using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>An uneven six-sided boulder. Corners and rings come in close pairs, which gives flat faces with soft bevels.</summary>
internal sealed record StoneShape(Vector3 Color, Vector3 Foot, Vector3 Radii, int Seed)
{
    private const int CORNERS = 6;
    private const float BEVEL = 0.09f;
    private const float ANGLE_JITTER = 0.25f;
    private const float RADIUS_JITTER = 0.14f;

    private static readonly Vector3 TopSlope = new(0.16f, 0, -0.1f);
    private static readonly (float Radius, float Y)[] Rings =
        [(0.86f, 0), (1, 0.42f), (0.99f, 0.5f), (0.7f, 0.94f), (0.62f, 1), (0, 1.03f)];

    public void Draw(Surface surface) => surface.AddGrid(CORNERS * 2, Rings.Length, wraps: true, (column, ring) =>
    {
        // Columns 1 and 2 lie just before and just after corner 1, at 0.91 of one side and 0.09 of
        // the next.
        var flat = Vector3.Lerp(Corner(column / 2), Corner(column / 2 + 1), column % 2 == 0 ? BEVEL : 1 - BEVEL) * Rings[ring].Radius;
        return (Foot + flat with { Y = Rings[ring].Y * (1 + Vector3.Dot(flat, TopSlope)) } * Radii, Color);
    });

    private Vector3 Corner(int index)
    {
        // Corner 6 must equal corner 0, jitter included, or the last side would not meet the
        // first. The jitter stays below half the corner spacing, so corners keep their order.
        var corner = index % CORNERS;
        var angle = -Tau * corner / CORNERS + ANGLE_JITTER * Sin(corner * 5 + Seed) + Seed;
        return new Vector3(Cos(angle), 0, Sin(angle)) * (1 + RADIUS_JITTER * Sin(corner * 2.3f + Seed * 3));
    }
}
