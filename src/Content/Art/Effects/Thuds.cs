/*
 * Describes the particles of a hit: a ring and stars on hide, pale discs on snow. Both properties
 * build new styles at every read, so two callers never share an array.
 */
namespace FinToFur.Content.Art.Effects;

/// <summary>What flies up where a spear lands. Slight, since five land at once.</summary>
public static class Thuds
{
    public static readonly Color Gold = Color.Hex(0xFFB62E);

    /// <summary>
    /// Pieces start at 0.4 of their radius, are full at a fifth of their life and end at zero, so
    /// none vanishes at a visible size.
    /// </summary>
    private static readonly Curve Popping = Curve.Lines((0, 0.4f), (0.2f, 1), (1, 0));

    public static ParticleStyle[] OnHide =>
    [
        new(BillboardShape.Ring, Color.White) { Burst = 1, Life = 0.18f, Radius = 0.8f, Size = Curve.Lines((0, 0.3f), (1, 1)) },
        new(BillboardShape.Star, Gold, Color.White)
        {
            Burst = 3,
            Life = (0.3f, 0.4f),
            Radius = (0.2f, 0.3f),
            Speed = (6, 9),
            Drift = Vector3.UnitY * 2,
            Drag = 6,
            Spin = (-300, 300),
            Size = Popping,
        },
    ];

    public static ParticleStyle OnSnow => new(BillboardShape.Disc, Color.White, Color.Hex(0xCFE4F6))
    {
        Burst = 6,
        Life = (0.3f, 0.5f),
        Radius = (0.12f, 0.22f),
        Speed = (2, 4),
        Scatter = new(1, 0.2f, 1),
        Drift = Vector3.UnitY * 3.5f,
        Gravity = 12,
        Drag = 2,
        Size = Popping,
    };
}
