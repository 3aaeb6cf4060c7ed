/*
 * Flashes the rim of the attached material, in strength and colour side by side, with one of two
 * pulses chosen by whether the contact did harm. Until there is a material, Increase does nothing.
 */
namespace FinToFur.Game.Creatures.Players;

/// <summary>A pulse for each contact. A newer pulse does not cancel an older one.</summary>
public sealed class PulsingGlow(GlowPulse harmless, GlowPulse harmful) : PlayerGlow
{
    private Color initialColor;
    private float initialRimPower;

    internal override void Attach(Material material)
    {
        base.Attach(material);
        // Read here and not at each pulse: one begun during another would take a half-lit colour
        // for the resting one.
        initialColor = material.GetColor(RIM_COLOR_KEY);
        initialRimPower = material.GetFloat(RIM_KEY);
    }

    internal override void Increase(bool isHarmful)
    {
        if (Material == null)
        {
            return;
        }

        var (curve, duration, rim, color) = isHarmful ? harmful : harmless;
        float half = duration / 2;
        Tweens.Sequence().WithId(this)
            .Then(Material.TweenFloat(RIM_KEY, rim, half).WithEase(curve))
            .Then(Material.TweenFloat(RIM_KEY, initialRimPower, half).WithEase(curve));
        Tweens.Sequence().WithId(this)
            .Then(Material.TweenColor(RIM_COLOR_KEY, color, half).WithEase(curve))
            .Then(Material.TweenColor(RIM_COLOR_KEY, initialColor, half).WithEase(curve));
    }
}
