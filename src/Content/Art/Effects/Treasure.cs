using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>
/// The glitter of keys, chests and coins: a key's shimmer, the burst of a lid, the spark that carries a prize away, and the
/// sparks of coins that land in their bar.
/// </summary>
public static class Treasure
{
    private static readonly Color Gold = Color.Hex(0xFFC81E);
    private static readonly Color Pale = Color.Hex(0xFFF3A0);
    private static readonly Color Rose = Color.Hex(0xFF8577);
    private static readonly Color Violet = Color.Hex(0xD893FF);
    private static readonly Curve Popping = Curve.Lines((0, 0.2f), (0.2f, 1), (0.6f, 0.85f), (1, 0));

    private static readonly ParticleStyle Shimmer = new(BillboardShape.Spark, Color.White, Pale, Gold)
    {
        Rate = 7,
        Area = new(1, 1.6f, 1),
        Life = (0.5f, 0.9f),
        Radius = (0.18f, 0.34f),
        Gravity = -0.8f,
        Spin = (-90, 90),
        FollowsEmitter = true,
        Size = Curve.Lines((0, 0), (0.3f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Halo = new(BillboardShape.Glow, Gold.WithAlpha(0.35f))
    {
        Rate = 1.5f,
        Life = 1.4f,
        Radius = 1.5f,
        FollowsEmitter = true,
        IsPrewarmed = true,
        IsAdditive = true,
        Opacity = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Ring = new(BillboardShape.Ring, Pale)
    {
        Burst = 1,
        Life = 0.4f,
        Radius = 2.2f,
        Size = Curve.Smooth((0, 0.3f), (1, 1)),
        Opacity = Curve.Lines((0.1f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Stars = new(BillboardShape.Star, Gold, Pale, Color.White)
    {
        Burst = 10,
        Life = (0.6f, 0.9f),
        Radius = (0.18f, 0.3f),
        Speed = (6, 11),
        Scatter = new(1, 1.4f, 1),
        Drag = 4,
        Gravity = 5,
        Spin = (-240, 240),
        Size = Popping,
    };

    private static readonly ParticleStyle Confetti = new(BillboardShape.Confetti, Rose, Violet, Gold, Color.Hex(0x66DCFF))
    {
        Burst = 26,
        Life = (1.1f, 1.6f),
        Radius = (0.1f, 0.17f),
        Speed = (8, 14),
        Scatter = new(1, 1.8f, 1),
        Drag = 3,
        Gravity = 6,
        Spin = (-360, 360),
        Wobble = 0.3f,
        Size = Curve.Lines((0, 0.4f), (0.1f, 1), (0.85f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Trail = new(BillboardShape.Spark, Color.White, Pale)
    {
        Rate = 40,
        Life = (0.3f, 0.5f),
        Radius = (0.12f, 0.24f),
        Speed = (0.5f, 1.5f),
        Size = Curve.Lines((0, 1), (1, 0)),
        IsAdditive = true,
    };

    /// <summary>Around a key that waits to be picked up.</summary>
    public static SceneObject KeyShimmer() => EffectRecipes.Build(nameof(KeyShimmer), Halo, Shimmer);

    public static Template<EffectHandler> KeyPickUp { get; } =
        EffectRecipes.Effect(nameof(KeyPickUp), Ring, Stars with { Burst = 14, Speed = (8, 14) });

    /// <summary>What the lid throws up.</summary>
    public static SceneObject LidBurst() => EffectRecipes.Build(nameof(LidBurst), Ring with { Radius = 2.6f }, Stars);

    /// <summary>The same, when the chest holds the big prize.</summary>
    public static SceneObject JackpotBurst() => EffectRecipes.Build(
        nameof(JackpotBurst), Ring with { Radius = 4, Life = 0.5f }, Stars with { Burst = 26, Speed = (9, 18), Life = (0.8f, 1.2f) }, Confetti);

    /// <summary>The light that carries a won part out of its chest.</summary>
    public static SceneObject PrizeSpark() => EffectRecipes.Build(nameof(PrizeSpark), Halo with { Radius = 0.9f, Rate = 6, Life = 0.5f }, Trail);

    public static Template<EffectHandler> PrizeLanding { get; } = EffectRecipes.Effect(
        nameof(PrizeLanding), Ring with { Radius = 3 }, Stars with { Burst = 18, Gravity = 0 });

    /// <summary>
    /// Struck from the coin of the coin bar, on the plane where rewards fly. The screen is about 1.6 units wide there, so
    /// the sparks are small and stay near the bar.
    /// </summary>
    public static Template<EffectHandler> CoinIncome { get; } = EffectRecipes.Effect(
        nameof(CoinIncome),
        Ring with { Radius = 0.09f, Life = 0.25f },
        Stars with { Burst = 6, Radius = (0.014f, 0.024f), Speed = (0.5f, 0.9f), Gravity = 0.6f, Life = (0.35f, 0.5f) });
}
