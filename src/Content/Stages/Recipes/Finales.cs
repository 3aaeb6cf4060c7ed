using FinToFur.Content.Art.Effects;
using FinToFur.Game.Core.Effects;
using static FinToFur.Platform.Rendering.BillboardShape;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The effects at the end of a level, and finales made from them.</summary>
public static class Finales
{
    /// <summary>Each half of the swap of bodies: the old one shrinks, the new one grows.</summary>
    public const float HALF_SWAP_SECONDS = 0.3f;

    /// <summary>When the cheering hero leaves the ground.</summary>
    private const float LEAP_SECONDS = 0.32f;

    private static readonly Color Gold = Color.Hex(0xFFD83C);
    private static readonly Color Cream = Color.Hex(0xFFF6C8);
    private static readonly Curve Popping = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.7f, 0.8f), (1, 0));
    private static readonly Curve Fading = Curve.Lines((0, 1), (1, 0));

    /// <summary>A fountain of stars as the hero leaps.</summary>
    public static Template<EffectHandler> Stars { get; } = EffectRecipes.Effect(
        "Cheer",
        Wave(Color.White, radius: 2.6f, LEAP_SECONDS),
        new(Star, Gold, Gold, Cream)
        {
            Delay = LEAP_SECONDS,
            Burst = 26,
            Life = (0.9f, 1.4f),
            Radius = (0.16f, 0.36f),
            Speed = (6, 9.5f),
            Scatter = new(1, 0.7f, 1),
            Drift = new(0, 1, 0),
            Drag = 3,
            Spin = (-220, 220),
            Size = Popping,
        });

    public static Finale Splash { get; } = new(Rebirth("Splash", Bubble, Color.White, Color.Hex(0xD0FAFF)));

    public static Finale CoralBloom { get; } =
        new(Rebirth("CoralBloom", Disc, Color.Hex(0xFF8CC8), Color.Hex(0x7CF0B4), Color.Hex(0xFFB070), Color.White));

    /// <summary>Light gathers while the old body shrinks, then the new one pops out in a cloud of the stage's own stuff.</summary>
    public static Template<EffectHandler> Rebirth(string name, BillboardShape shape, params Color[] colors) => EffectRecipes.Effect(
        name,
        new(Ring, Cream) { Burst = 1, Life = HALF_SWAP_SECONDS, Radius = 2.6f, Size = Fading, Opacity = Curve.EaseOut },
        new(Glow, Cream.WithAlpha(0.6f))
        {
            Burst = 1,
            Life = HALF_SWAP_SECONDS * 2,
            Radius = 2,
            Size = Curve.Smooth((0, 0.2f), (0.5f, 1), (1, 0.6f)),
            Opacity = Curve.Lines((0, 0), (0.5f, 1), (1, 0)),
            IsAdditive = true,
        },
        Wave(Color.White, radius: 3.6f, HALF_SWAP_SECONDS),
        new(shape, colors)
        {
            Delay = HALF_SWAP_SECONDS,
            Burst = 26,
            Life = (0.7f, 1.3f),
            Radius = (0.16f, 0.42f),
            Speed = (9, 16),
            Scatter = new(1, 0.5f, 1),
            Drag = 3.5f,
            Gravity = -1.5f,
            Size = Popping,
        },
        new(Star, Gold, Cream)
        {
            Delay = HALF_SWAP_SECONDS,
            Burst = 10,
            Life = (0.5f, 0.9f),
            Radius = (0.16f, 0.28f),
            Speed = (11, 17),
            Scatter = new(1, 0.5f, 1),
            Drag = 4,
            Spin = (-300, 300),
            Size = Popping,
        });

    private static ParticleStyle Wave(Color color, float radius, float delay) =>
        new(Ring, color) { Delay = delay, Burst = 1, Life = 0.45f, Radius = radius, Size = Curve.EaseOut, Opacity = Fading };
}
