using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.Effects;

/// <summary>Turns any model to gold, and gives it the glitter that tells it from afar.</summary>
public static class Gilding
{
    private const byte POLISH = (byte)(0.85 * byte.MaxValue);
    private const byte EYE_GLOSS = (byte)(Gloss.BRIGHT * byte.MaxValue);

    // In radii of the gilded body.
    private const float HALO_REACH = 2;
    private const float RIPPLE_REACH = 1.8f;
    private const float GLITTER_REACH = 1.3f;

    /// <summary>The half width of the glitter's box as it is written below.</summary>
    private const float GLITTER_SPREAD = 1.2f;

    /// <summary>Anything darker is a line of the face, and stays.</summary>
    private const float DARKEST = 0.18f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Color Deep = Color.Hex(0xF08A00);
    private static readonly Color Bright = Color.Hex(0xFFC814);
    private static readonly Color Pale = Color.Hex(0xFFF3A0);

    private static readonly ParticleStyle Halo = new(BillboardShape.Glow, Bright.WithAlpha(0.16f))
    {
        Rate = 3,
        Life = 1,
        Radius = 2.5f,
        FollowsEmitter = true,
        IsPrewarmed = true,
        Opacity = Curve.Lines((0, 0), (0.5f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Ripple = new(BillboardShape.Ring, Pale)
    {
        Burst = 1,
        Life = 0.9f,
        Radius = 2.4f,
        FollowsEmitter = true,
        Size = Curve.Smooth((0, 0.45f), (1, 1)),
        Opacity = Curve.Lines((0, 0), (0.25f, 0.9f), (1, 0)),
    };

    private static readonly ParticleStyle Glitter = new(BillboardShape.Spark, Color.White, Pale, Bright)
    {
        Rate = 14,
        RatePerUnit = 3,
        Area = new(2.4f, 1.2f, 2.4f),
        Life = (0.5f, 0.9f),
        Radius = (0.3f, 0.6f),
        Gravity = -1.5f,
        Spin = (-90, 90),
        Size = Curve.Lines((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>The same shape in shades of gold, with its markings and its eyes. Nothing is meshed until it is first drawn.</summary>
    public static Mesh Of(Mesh mesh) => new(() => mesh.Data with { Vertices = Array.ConvertAll(mesh.Data.Vertices, Gild) })
    {
        Shadow = mesh.Shadow,
        IsTwoSided = mesh.IsTwoSided,
    };

    /// <summary>The glow, the ripple and the glitter about a body of a radius, each reaching a little past it.</summary>
    public static SceneObject Aura(float bodyRadius) => EffectRecipes.Build(
        nameof(Aura),
        Halo with { Radius = HALO_REACH * bodyRadius },
        Ripple with { Radius = RIPPLE_REACH * bodyRadius },
        Glitter with { Area = Glitter.Area * (GLITTER_REACH * bodyRadius / GLITTER_SPREAD) });

    private static Vertex Gild(Vertex vertex)
    {
        var paint = Color.Unpack(vertex.Paint);
        float lightness = Vector3.Dot(paint.ToVector3(), Luminance);
        if (vertex.Gloss >= EYE_GLOSS || lightness < DARKEST)
        {
            return vertex;
        }

        var gold = Deep.LerpTo(Bright, Maths.InverseLerp(0.3f, 0.85f, lightness)).LerpTo(Pale, Maths.InverseLerp(0.85f, 1, lightness));
        return vertex with { Paint = gold.WithAlpha(paint.A).Pack(), Gloss = POLISH };
    }
}
