using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels;

namespace FinToFur.Content.Art.Effects;

/// <summary>The effects that answer a bite.</summary>
public static class Bursts
{
    private static readonly Curve Popping = Curve.Lines((0, 0.3f), (0.12f, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve Swelling = Curve.Smooth((0, 0.25f), (0.35f, 0.8f), (1, 1));
    private static readonly Curve Fading = Curve.Lines((0.2f, 1), (1, 0));
    private static readonly Vector3 Level = new(1, 0.4f, 1);

    /// <summary>A flash and a ring, then drops of the victim's colour and a few stars, flung wide enough to clear the eater.</summary>
    public static Template<EffectHandler> Bite(Color juice) => EffectRecipes.Effect(
        "BiteBurst",
        new(BillboardShape.Glow, juice.LerpTo(Color.White, 0.5f))
        {
            Burst = 1,
            Life = 0.2f,
            Radius = 1.7f,
            Size = Swelling,
            Opacity = Fading,
            IsAdditive = true,
        },
        new(BillboardShape.Ring, Color.White) { Burst = 1, Life = 0.32f, Radius = 1.6f, Size = Swelling, Opacity = Fading },
        new(BillboardShape.Disc, juice, juice, juice.LerpTo(Color.White, 0.55f))
        {
            Burst = 16,
            Life = (0.4f, 0.65f),
            Radius = (0.11f, 0.24f),
            Speed = (8, 15),
            Scatter = Level,
            Drag = 6,
            Streak = 0.025f,
            Size = Popping,
        },
        new(BillboardShape.Star, Color.White, Color.Hex(0xFFF08C))
        {
            Burst = 5,
            Life = (0.45f, 0.7f),
            Radius = (0.24f, 0.38f),
            Speed = (7, 11),
            Scatter = Level,
            Drift = Vector3.UnitY,
            Drag = 5,
            Spin = (-240, 240),
            Size = Popping,
        });
}
