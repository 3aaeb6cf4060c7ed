/*
 * Builds round shapes as wrapped grids, in which columns run around the shape and rows run along
 * it. AddGlobe is a dome closed at both ends and stretched by a frame, while AddTube sweeps rings
 * along a path and rounds off its ends. Both get their column count from SidesFor.
 */
using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>Domes, globes and tubes, with as many sides as their size deserves.</summary>
internal static class RoundSurfaces
{
    private const float SIDES_PER_RADIUS = 38;
    private const int MOST_SIDES = 14;
    private const float SMALL_RADIUS = 0.08f;
    private const float THREAD_RADIUS = 0.03f;
    private const float ROUND_CAP_RADIUS = 0.035f;

    /// <summary>Keeps the cross product of a straight tube's two tangents from being zero.</summary>
    private static readonly Vector3 Askew = new(0.011f, 0.007f, 0.013f);

    /// <summary>Rings on a unit sphere, each at an angle from +Z. Repeat an angle for a sharp change of colour.</summary>
    public static void AddDome(this Surface surface, Matrix4x4 frame, int sides, (float Angle, Vector3 Color)[] rings) =>
        surface.AddGrid(sides, rings.Length, wraps: true, (side, ring) =>
        {
            var (angle, color) = rings[ring];
            var around = Tau * side / sides;
            return (Vector3.Transform(new Vector3(Cos(around) * Sin(angle), Sin(around) * Sin(angle), Cos(angle)), frame), color);
        });

    public static void AddGlobe(this Surface surface, Vector3 centre, Vector3 radii, Vector3 color)
    {
        var sides = surface.SidesFor(radii.Length() / Sqrt(3));
        var rows = sides / 2 + 1;
        var frame = Matrix4x4.CreateRotationX(-PI / 2) * Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre);
        // The angles fall from pi to 0, bottom to top, because the grid faces outwards only in
        // that order; rising angles would turn the globe inside out.
        surface.AddDome(frame, sides, [.. Enumerable.Range(0, rows + 1).Select(row => (PI - PI * row / rows, color))]);
    }

    public static void AddTube(this Surface surface, Vector3[] path, double[] radii, Vector3 color, Vector3 tip)
    {
        var profile = Array.ConvertAll(radii, radius => new Vector3((float)radius));
        var widest = (float)radii.Max();
        var sides = surface.SidesFor(widest);
        var spans = Math.Max(path.Length, radii.Length) - 1;
        var ringsPerSpan = widest < THREAD_RADIUS ? 1.4f : 2.4f;
        var segments = spans == 1 ? 1 : surface.Segments(spans * ringsPerSpan, spans);
        var (startCap, endCap) = (CapRings(radii[0]), CapRings(radii[^1]));
        // This one direction guides all the rings. Each removes the part that lies along its own
        // tangent, so the rings line up without twisting against each other.
        var across = Vector3.Cross(path.TangentAt(0), path.TangentAt(0.6f) + Askew);
        surface.AddGrid(sides, startCap + segments + 1 + endCap, wraps: true, (side, row) =>
        {
            var ring = row - startCap;
            var progress = Math.Clamp(ring / (float)segments, 0, 1);
            // The angle goes from -pi/2 through 0 to pi/2, so the end rings shrink to points one
            // radius beyond the path. With startCap 2, segments 4 and endCap 1, rows 0 and 1 form
            // the first cap, rows 2 to 6 the body and row 7 the last point.
            var cap = PI / 2 * (ring < 0 ? ring / (float)startCap : Math.Max(ring - segments, 0) / (float)endCap);
            var forward = path.TangentAt(progress);
            var right = Geometry.Unit(across - forward * Vector3.Dot(across, forward));
            var around = Tau * side / sides;
            var outward = (right * Cos(around) + Vector3.Cross(forward, right) * Sin(around)) * Cos(cap) + forward * Sin(cap);
            return (path.PointAt(progress) + outward * profile.PointAt(progress).X, Vector3.Lerp(color, tip, progress));
        });

        int CapRings(double radius) => radius * surface.Detail > ROUND_CAP_RADIUS ? 2 : 1;
    }

    /// <summary>
    /// At detail 1 a radius of 0.1 gives 7.8, rounded to 8 sides; at detail 0.5 it gives 4, raised
    /// to the least of 5.
    /// </summary>
    private static int SidesFor(this Surface surface, float radius) =>
        surface.Segments(Min(4 + SIDES_PER_RADIUS * radius, MOST_SIDES), radius > SMALL_RADIUS ? 5 : 4);
}
