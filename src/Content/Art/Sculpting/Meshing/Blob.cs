/*
 * Describes one mass by its bounds, rough area and signed distance, which ClayPiece melts together
 * with others. Both kinds share the same fields: an ellipsoid has equal ends and no end radii, a
 * cone has zero Radii, and each formula relies on that.
 */
namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>One mass of clay: an ellipsoid when it has radii, otherwise a round-ended cone.</summary>
internal readonly record struct Blob(Vector3 From, Vector3 To, Vector3 Radii, float FromRadius, float ToRadius)
{
    private const float NEVER_ZERO = 1e-6f;

    public Vector3 Min => Vector3.Min(From, To) - Reach;

    public Vector3 Max => Vector3.Max(From, To) + Reach;

    /// <summary>Roughly the area of its skin.</summary>
    public float Area => IsEllipsoid
        ? 4 * MathF.PI / 3 * (Radii.X * Radii.Y + Radii.Y * Radii.Z + Radii.Z * Radii.X)
        : MathF.PI * ((FromRadius + ToRadius) * Vector3.Distance(From, To) + FromRadius * FromRadius + ToRadius * ToRadius);

    /// <summary>
    /// X alone tells the kinds apart, so an ellipsoid needs a positive X radius.
    /// </summary>
    private bool IsEllipsoid => Radii.X > 0;

    private Vector3 Reach => Radii + new Vector3(MathF.Max(FromRadius, ToRadius));

    public static Blob Ellipsoid(Vector3 centre, Vector3 radii) => new(centre, centre, radii, 0, 0);

    public static Blob Cone(Vector3 from, float fromRadius, Vector3 to, float toRadius) => new(from, to, default, fromRadius, toRadius);

    public Blob In(Matrix4x4 frame) => this with { From = Vector3.Transform(From, frame), To = Vector3.Transform(To, frame) };

    /// <summary>The distance to its skin, negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = point - From;
        if (IsEllipsoid)
        {
            var scaled = (offset / Radii).Length() + NEVER_ZERO;
            // An estimate that is exact on the axes: with radii (2, 1, 1), the point (4, 0, 0)
            // gives 2 * 1 / 1 = 2.
            return scaled * (scaled - 1) / ((offset / (Radii * Radii)).Length() + NEVER_ZERO);
        }

        var axis = To - From;
        // Clamping to the segment is what rounds the ends. When both ends coincide the added
        // constant prevents 0 / 0, and the result is a ball of FromRadius.
        var along = Math.Clamp(Vector3.Dot(offset, axis) / (axis.LengthSquared() + NEVER_ZERO), 0, 1);
        return (offset - axis * along).Length() - float.Lerp(FromRadius, ToRadius, along);
    }
}
