using FinToFur.Content.Art.Sculpting.Meshing;

namespace FinToFur.Content.Art.Sculpting;

/// <summary>Words that colour the latest piece. Without softness the mesh is cut along the paint's edge, so it stays sharp.</summary>
public static class Painting
{
    /// <summary>Bands sweep back at the top and bottom, so that they wrap a round body instead of slicing it.</summary>
    private const float BAND_SWEEP = 0.12f;

    /// <summary>Half the width of a stripe on the spine, as a share of the period.</summary>
    private const float STRIPE_HALF_WIDTH = 0.3f;

    /// <summary>Paints wherever the field is negative.</summary>
    public static Sculpt Paint(this Sculpt sculpt, int color, Func<Vector3, float> field, double soft = 0)
    {
        sculpt.LatestPiece.Paints.Add(new PaintLayer(Pigments.Rgb(color), field, (float)soft));
        return sculpt;
    }

    public static Sculpt Below(this Sculpt sculpt, int color, double y, double soft = 0) => sculpt.Paint(color, p => p.Y - (float)y, soft);

    public static Sculpt Above(this Sculpt sculpt, int color, double y, double soft = 0) => sculpt.Paint(color, p => (float)y - p.Y, soft);

    /// <summary>A ring around the spine.</summary>
    public static Sculpt Band(this Sculpt sculpt, int color, double z, double halfWidth) =>
        sculpt.Paint(color, p => MathF.Abs(p.Z - (float)z + BAND_SWEEP * p.Y * p.Y) - (float)halfWidth);

    /// <summary>Whatever lies inside an ellipsoid or its mirror image.</summary>
    public static Sculpt Patch(this Sculpt sculpt, int color, Triple at, Triple radii, double soft = 0) =>
        sculpt.Paint(color, p => (((p with { X = MathF.Abs(p.X) } - at) / radii).Length() - 1) * radii.Vector.X, soft);

    /// <summary>Tiger stripes across the spine, tapering to points at x = <paramref name="reach"/>.</summary>
    public static Sculpt Stripes(this Sculpt sculpt, int color, double fromZ, double toZ, double period, double reach, double aboveY) =>
        sculpt.Paint(color, p =>
        {
            var cycles = (p.Z - fromZ) / period;
            var offCentre = Math.Abs(cycles - Math.Floor(cycles) - 0.5);
            var stripe = (offCentre - STRIPE_HALF_WIDTH * (1 - Math.Pow(p.X / reach, 2))) * period;
            return (float)Math.Max(Math.Max(stripe, aboveY - p.Y), Math.Max(fromZ - p.Z, p.Z - toZ));
        });
}
