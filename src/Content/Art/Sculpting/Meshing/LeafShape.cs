/*
 * Builds a leaf as a grid of three columns, left edge, midrib and right edge, whose rows follow
 * the spine. Each row takes its width from a sine profile and, on a lobed leaf of enough detail,
 * from the repeating LobeWidths.
 */
using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A strip folded along its midrib, three points wide.</summary>
internal sealed record LeafShape(Vector3 Color, Vector3 Tip, float Width, Vector3[] Spine, int Lobes)
{
    private const float LEAST_DETAIL_FOR_LOBES = 0.3f;
    private const float ROWS_PER_POINT = 3.5f;
    private const float STALK = 0.03f;
    private const float PLUMPNESS = 0.62f;
    private const float FOLD = 0.38f;
    private const float LOBE_SWEEP = 0.55f;
    private const float MIDRIB_BRIGHTNESS = 1.1f;
    private const float EDGE_BRIGHTNESS = 0.92f;

    private static readonly float[] LobeWidths = [0.3f, 0.86f, 1, 0.9f];

    /// <summary>Leans the normals to the sky, so that a leaf is lit alike from both sides.</summary>
    private static readonly Vector3 Skyward = Vector3.UnitY / 2;

    public void Draw(Surface surface)
    {
        var isLobed = Lobes > 0 && surface.Detail > LEAST_DETAIL_FOR_LOBES;
        var rows = isLobed ? Lobes * LobeWidths.Length : surface.Segments(Spine.Length * ROWS_PER_POINT, least: 3);
        surface.AddGrid(3, rows + 1, wraps: false, normalBias: Skyward, pointAt: (column, row) =>
        {
            var side = 1 - column;
            // Plain leaves crowd their rows towards the tip: three rows fall at 0, 0.5, 0.87 and
            // 1. Lobed ones need even rows to keep the lobes regular.
            var along = isLobed ? row / (float)rows : Sin(PI / 2 * row / rows);
            // Starting at STALK leaves the base about 0.23 of the width. Abs matters at the tip,
            // where rounding can make the sine slightly negative and Pow would give NaN.
            var width = Width * Pow(Abs(Sin(PI * float.Lerp(STALK, 1, along))), PLUMPNESS);
            // Every fourth row returns to 0.3 and cuts a notch.
            var lobe = isLobed ? LobeWidths[row % LobeWidths.Length] : 1;
            var forward = Spine.TangentAt(along);
            var fold = Vector3.Cross(Vector3.UnitX, forward) * FOLD + forward * (isLobed ? LOBE_SWEEP : 0);
            var position = Spine.PointAt(along) + (Vector3.UnitX * side + fold * Math.Abs(side)) * width * lobe;
            return (position, Vector3.Lerp(Color, Tip, along) * (side == 0 ? MIDRIB_BRIGHTNESS : EDGE_BRIGHTNESS));
        });
    }
}
