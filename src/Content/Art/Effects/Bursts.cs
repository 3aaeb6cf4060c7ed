using System.Collections.Concurrent;
using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>The effects that answer a bite. They are pale and fly wide, so that they neither look like blood nor hide the jaws.</summary>
public static class Bursts
{
    private const float PALENESS = 0.42f;

    /// <summary>How far a jackpot's ring spreads, in radii of the body that it bursts from.</summary>
    private const float JACKPOT_REACH = 1.6f;

    private static readonly Curve Popping = Curve.Lines((0, 0.2f), (0.2f, 1), (0.6f, 0.85f), (1, 0));
    private static readonly Vector3 Flattened = new(1, 0.3f, 1);
    private static readonly Color Gold = Color.Hex(0xFFE24A);

    // Recipes run again for every copy, and each new template would keep a prototype of its own for good.
    private static readonly ConcurrentDictionary<(Color Tint, bool IsUnderWater), Template<EffectHandler>> Bites = [];
    private static readonly ConcurrentDictionary<float, Template<EffectHandler>> Jackpots = [];

    private static readonly ParticleStyle Ring = new(BillboardShape.Ring, Color.White.WithAlpha(0.5f))
    {
        Burst = 1,
        Life = 0.24f,
        Radius = 1.4f,
        Size = Curve.Smooth((0, 0.3f), (0.35f, 0.8f), (1, 1)),
        Opacity = Curve.Lines((0.1f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Stars = new(BillboardShape.Star, Gold, Gold, Color.White)
    {
        Burst = 4,
        Life = (0.45f, 0.7f),
        Radius = (0.26f, 0.38f),
        Speed = (14, 18),
        Scatter = Flattened,
        Drag = 6,
        Spin = (-240, 240),
        Size = Popping,
    };

    private static readonly ParticleStyle Bubbles = new(BillboardShape.Bubble, Color.White)
    {
        Burst = 4,
        Life = (0.6f, 1),
        Radius = (0.1f, 0.22f),
        Speed = (8, 12),
        Drag = 5,
        Gravity = -6,
        Size = Popping,
    };

    /// <summary>Slight, since a bonus level sets off several a second.</summary>
    public static readonly Template<EffectHandler> Coin = EffectRecipes.Effect(
        "CoinBurst", Ring with { Colors = [Gold] }, Stars with { Shape = BillboardShape.Spark, Speed = (8, 13) });

    /// <summary>For a prize that stands alone, as large as a room's.</summary>
    public static readonly Template<EffectHandler> Jackpot = JackpotAround(2.25f);

    /// <summary>A wide gold ring and a spray of stars, the ring kept to the body that it bursts from so that it never hides the eater.</summary>
    public static Template<EffectHandler> JackpotAround(float bodyRadius) => Jackpots.GetOrAdd(bodyRadius, radius => EffectRecipes.Effect(
        "JackpotBurst",
        Ring with { Colors = [Gold], Radius = JACKPOT_REACH * radius, Life = 0.45f },
        Stars with { Burst = 22, Speed = (12, 28), Life = 1 }));

    /// <summary>A ring, gold stars, and beads in a pastel of the victim's colour.</summary>
    public static Template<EffectHandler> Bite(Color tint, bool isUnderWater) => Bites.GetOrAdd((tint, isUnderWater), NewBite);

    private static Template<EffectHandler> NewBite((Color Tint, bool IsUnderWater) key)
    {
        var (tint, isUnderWater) = key;
        var beads = new ParticleStyle(BillboardShape.Disc, tint.LerpTo(Color.White, PALENESS), Color.White)
        {
            Burst = 7,
            Life = (0.35f, 0.55f),
            Radius = (0.1f, 0.18f),
            Speed = (13, 21),
            Scatter = Flattened,
            Drag = 7,
            Size = Popping,
        };
        return EffectRecipes.Effect("BiteBurst", isUnderWater ? [Ring, beads, Stars, Bubbles] : [Ring, beads, Stars]);
    }
}
