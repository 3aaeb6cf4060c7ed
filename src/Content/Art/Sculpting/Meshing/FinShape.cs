using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>Two puffed faces fanning out from a root to a rim, pinched along the ribs.</summary>
internal sealed record FinShape(Vector3 Color, Vector3 Edge, Vector3 Root, Vector3[] Rim, int Ribs, float Thickness)
{
    private const int COLUMNS_PER_RIB = 3;

    // What is left of the fin's thickness, length and edge colour in the groove between two ribs.
    private const float GROOVE_THICKNESS = 0.6f;
    private const float GROOVE_LENGTH = 0.93f;
    private const float GROOVE_TINT = 0.55f;

    public void Draw(Surface surface)
    {
        var normal = Geometry.Unit(Vector3.Cross(Rim.PointAt(0.25f) - Root, Rim.PointAt(0.75f) - Root));
        var isRibbed = Ribs > 0 && !surface.IsCoarse;
        var columns = isRibbed ? Ribs * COLUMNS_PER_RIB : surface.Segments(8, least: 4);
        var rows = surface.IsCoarse ? 1 : 3;
        foreach (var face in (ReadOnlySpan<int>)[1, -1])
        {
            surface.AddGrid(columns + 1, rows + 1, wraps: false, (column, row) =>
            {
                var across = (face < 0 ? column : columns - column) / (float)columns;
                var outward = Sin(PI / 2 * row / rows);
                var rib = isRibbed ? Abs(Sin(across * Ribs * PI)) : 1;
                var puff = Thickness * Sqrt(Abs((1 - Pow(outward, 3)) * Sin(across * PI))) * float.Lerp(GROOVE_THICKNESS, 1, rib);
                var flat = Vector3.Lerp(Root, Rim.PointAt(across), outward * float.Lerp(GROOVE_LENGTH, 1, rib));
                return (flat + normal * face * puff, Vector3.Lerp(Color, Edge, outward * outward * float.Lerp(GROOVE_TINT, 1, rib)));
            });
        }
    }
}
