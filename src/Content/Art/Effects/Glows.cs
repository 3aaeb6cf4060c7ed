/*
 * Builds a looping additive glow whose particles swell, fade and follow their emitter.
 */
using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>Light in dark water.</summary>
public static class Glows
{
    private const float PULSE_SECONDS = 2;

    /// <summary>A soft light that breathes and goes where its parent goes.</summary>
    public static SceneObject Halo(int color, float radius, float strength)
    {
        // One particle a second, each living two, keeps two alive half a life apart: one peaks as
        // the other fades out, so the light has no gap.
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
