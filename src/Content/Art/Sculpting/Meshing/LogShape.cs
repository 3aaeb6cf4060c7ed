/*
 * Draws a log from separate two-row bands: one for the bark, then one per ring at each end.
 * Neighbouring bands meet at the same radius but share no vertices, so colours change sharply
 * between them.
 */
namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A sawn length of wood: a drum of bark, with growth rings on both ends.</summary>
internal sealed record LogShape(Vector3 Bark, Vector3 Wood, Vector3 From, Vector3 To, float Radius)
{
    private const float RING_SHADE = 0.8f;
    private const float DOME = 0.2f;

    /// <summary>The shares of the radius at which an end changes colour, from the bark inwards.</summary>
    private static readonly float[] FineRings = [1, 0.82f, 0.52f, 0.36f, 0];
    private static readonly float[] CoarseRings = [1, 0.8f, 0];

    public void Draw(Surface surface)
    {
        int sides = surface.Segments(14, least: 7);
        var axis = Vector3.Normalize(To - From);
        // The helper direction switches for a nearly upright log, since a cross product of
        // parallel vectors is zero and cannot be normalised. From and To must differ for the same
        // reason.
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        var rings = surface.IsCoarse ? CoarseRings : FineRings;
        Band(Bark, From, 1, To, 1);
        for (int i = 1; i < rings.Length; i++)
        {
            // The outermost ring stays bark; inside it, plain and shaded wood alternate.
            var color = i == 1 ? Bark : Wood * (i % 2 == 0 ? 1 : RING_SHADE);
            var (outer, inner) = (rings[i - 1], rings[i]);
            Band(color, To + Bulge(outer), outer, To + Bulge(inner), inner);
            // Start and end are swapped against the other face, so that this one faces outwards
            // too.
            Band(color, From - Bulge(inner), inner, From - Bulge(outer), outer);
        }

        // Zero at the rim, so the end meets the drum, and a fifth of the radius at the centre;
        // half way out it is 0.2 * 0.875 = 0.175.
        Vector3 Bulge(float share) => axis * Radius * DOME * (1 - share * share * share);

        void Band(Vector3 color, Vector3 start, float startShare, Vector3 end, float endShare) =>
            surface.AddGrid(sides, 2, wraps: true, (column, row) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
                var spoke = (across * cos + Vector3.Cross(axis, across) * sin) * Radius;
                return (row == 0 ? start + spoke * startShare : end + spoke * endShare, color);
            });
    }
}
