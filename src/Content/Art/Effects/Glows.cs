using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>Light in dark water.</summary>
public static class Glows
{
    private const float PULSE_SECONDS = 2;

    /// <summary>The water that a shell claps out.</summary>
    public static Template<EffectHandler> Snap { get; } = EffectRecipes.Effect(
        nameof(Snap),
        new(BillboardShape.Ring, Color.White) { Burst = 1, Life = 0.35f, Radius = 2.2f, Size = Curve.EaseOut },
        new(BillboardShape.Bubble, Color.White)
        {
            Burst = 18,
            Life = (0.5f, 0.9f),
            Radius = (0.12f, 0.3f),
            Speed = (5, 9),
            Scatter = new(1, 0.3f, 1),
            Drag = 4,
            Gravity = -2,
        });

    /// <summary>A soft light that breathes and goes where its parent goes.</summary>
    public static SceneObject Halo(int color, float radius, float strength)
    {
        var style = new ParticleStyle(BillboardShape.Glow, Color.Hex(color, strength))
        {
            Rate = 2 / PULSE_SECONDS,
            Life = PULSE_SECONDS,
            Radius = radius,
            Opacity = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
            FollowsEmitter = true,
            IsPrewarmed = true,
            IsAdditive = true,
        };
        return new(nameof(Halo)) { new ParticleEmitter(style) { PlaysWhenEnabled = true, IsLooping = true } };
    }
}
