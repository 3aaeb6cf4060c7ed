/*
 * Lays a wrapped grid from the hem up to the waist, pulling in the first column of each scallop.
 */
using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A flaring bell whose hem is notched between the scallops.</summary>
internal sealed record SkirtShape(Vector3 Color, Vector3 Top, float TopRadius, float HemRadius, float Drop, int Scallops, float StretchZ)
{
    private const float FLARE = 0.85f;
    private const float NOTCH_DEPTH = 0.13f;
    private const float NOTCH_HEIGHT = 0.2f;

    public void Draw(Surface surface)
    {
        var (columnsPerScallop, rows) = surface.IsCoarse ? (2, 2) : (3, 4);
        var columns = Scallops * columnsPerScallop;
        surface.AddGrid(columns, rows + 1, wraps: true, (column, row) =>
        {
            var down = 1 - row / (float)rows;
            // The negative turn goes with rows that rise from the hem; reversing only one of them
            // would turn the faces inwards.
            var around = -Tau * column / columns;
            // Squaring makes the notch fade quickly upwards. At the hem it takes 13% off the
            // radius and 20% off the drop.
            var notch = column % columnsPerScallop == 0 ? down * down : 0;
            var radius = float.Lerp(TopRadius, HemRadius, Pow(down, FLARE)) * (1 - NOTCH_DEPTH * notch);
            return (Top + new Vector3(Cos(around) * radius, -Drop * (down - NOTCH_HEIGHT * notch), Sin(around) * radius * StretchZ), Color);
        });
    }
}
