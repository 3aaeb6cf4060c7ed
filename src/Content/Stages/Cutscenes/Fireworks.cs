/*
 * Emits the particles in two groups, one that gathers before the flash and one thrown out by the
 * flash and the landing. No track of the director drives them: each emitter plays when it is
 * enabled and its style's Delay holds it back, so they keep to the beats only if they are enabled
 * as the clip starts.
 */
using FinToFur.Content.Art.Interface;
using static FinToFur.Content.Stages.Cutscenes.Beats;
using static FinToFur.Platform.Rendering.BillboardShape;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>The particles of an evolution. Each style waits for its own beat.</summary>
internal static class Fireworks
{
    private static readonly Color Cream = Color.Hex(0xFFF6C8);
    private static readonly Color[] Festive =
        [Palette.Gold.Light, Palette.Violet.Light, Palette.Blue.Light, Palette.Red.Light, Color.White];
    /// <summary>
    /// Over a particle's life: a fifth of its size at birth, full at 15 percent and nothing at the
    /// end, so that none vanishes while still large.
    /// </summary>
    private static readonly Curve Popping = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.7f, 0.8f), (1, 0));
    /// <summary>
    /// As a size it makes the gathering rings shrink inwards; as an opacity it lets the flash's
    /// ring fade while it grows.
    /// </summary>
    private static readonly Curve Fading = Curve.Lines((0, 1), (1, 0));

    /// <summary>
    /// The sparks are emitted for 1.7 s, about 76 of them at 45 a second, and stop at the flash,
    /// though the last may outlive it by 0.9 s. The glow is a single particle whose life of 1.1 s
    /// spans exactly LIFT to FLASH.
    /// </summary>
    private static readonly ParticleStyle[] Gathering =
    [
        new(Spark, Cream, Palette.Blue.Light, Palette.Violet.Light)
        {
            Delay = STIR,
            Duration = FLASH - STIR,
            Rate = 45,
            Life = (0.5f, 0.9f),
            Radius = (0.1f, 0.24f),
            Area = new(5, 4, 5),
            Gravity = -7,
            Size = Popping,
        },
        new(Glow, Palette.Violet.Base.WithAlpha(0.7f))
        {
            Delay = LIFT,
            Burst = 1,
            Life = FLASH - LIFT,
            Radius = 3.8f,
            Size = Curve.EaseOut,
            Opacity = Curve.Linear,
            IsAdditive = true,
        },
        new(Ring, Cream) { Delay = 1.5f, Duration = 0.55f, Rate = 6, Life = 0.4f, Radius = 3.6f, Size = Fading, Opacity = Curve.EaseIn },
    ];

    /// <summary>
    /// Confetti born at 2.3 s may live until 5.1, past END at 4.6, so some is still about when the
    /// clip is over. The landing sparks run from LAND to END, about 21 at 12 a second.
    /// </summary>
    private static readonly ParticleStyle[] Bursting =
    [
        new(Ring, Color.White) { Delay = FLASH, Burst = 1, Life = 0.6f, Radius = 5.5f, Size = Curve.EaseOut, Opacity = Fading },
        new(Star, Palette.Gold.Light, Cream)
        {
            Delay = FLASH,
            Burst = 34,
            Life = (0.9f, 1.5f),
            Radius = (0.16f, 0.36f),
            Speed = (9, 15),
            Scatter = new(1, 1, 0.3f),
            Drag = 3.5f,
            Spin = (-260, 260),
            Size = Popping,
        },
        new(Confetti, Festive)
        {
            Delay = FLASH,
            Burst = 90,
            Life = (1.8f, 2.8f),
            Radius = (0.08f, 0.15f),
            Speed = (5, 14),
            Scatter = new(1, 1.3f, 0.6f),
            Drag = 2.6f,
            Gravity = 2,
            Wobble = 0.15f,
            Spin = (-400, 400),
        },
        new(Spark, Color.White, Cream)
        {
            Delay = LAND,
            Duration = END - LAND,
            Rate = 12,
            Life = (0.5f, 0.8f),
            Radius = (0.14f, 0.3f),
            Area = new(4.6f, 4, 2),
            Size = Popping,
        },
    ];

    /// <summary>
    /// Centred on the height to which the heroes are lifted, so the burst follows when ALOFT is
    /// changed.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(Fireworks))
        .With([.. Gathering.Concat(Bursting).Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true })])
        .At(0, Performer.ALOFT, 0);
}
