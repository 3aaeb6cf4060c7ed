using static System.MathF;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A disc pressed onto the skin of some clay.</summary>
internal sealed record DotShape(ClayPiece Skin, Vector3 Color, Vector3 Near, float Radius, int Sides, float Raise)
{
    public const double FLUSH = 0.008;

    private const float RIM_RAISE = 0.005f;

    /// <summary>A wide dot is raised more, or the skin would bulge through its flat middle.</summary>
    private const float RAISE_PER_RADIUS = 0.06f;
    private const float SMILE_CURL = 0.25f;
    private const float SMILE_TOP = 0.02f;

    private static readonly float[] Rings = [1, 0.78f, 0];

    /// <summary>Cuts the disc to the half moon of a smile.</summary>
    public bool HasFlatTop { get; init; }

    public void Draw(Surface surface)
    {
        var centre = Skin.Snap(Near);
        var frame = Geometry.Facing(Skin.NormalAt(centre), centre);
        surface.AddGrid(Sides, Rings.Length, wraps: true, (side, ring) =>
        {
            var (y, x) = SinCos(Tau * side / Sides);
            var outline = new Vector3(x, HasFlatTop ? Min(y, SMILE_TOP + SMILE_CURL * Abs(x)) : y, 0);
            var onSkin = Skin.Snap(Vector3.Transform(outline * Radius * Rings[ring], frame));
            return (onSkin + Skin.NormalAt(onSkin) * (ring == 0 ? RIM_RAISE : Raise + RAISE_PER_RADIUS * Radius), Color);
        });
    }
}
