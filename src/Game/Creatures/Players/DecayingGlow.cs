/*
 * Makes the rim throb by a sine wave whose depth is a glow level raised by contacts. Increase
 * restarts the quiet timer, and Tick starts a fade to zero once that timer runs out.
 */
namespace FinToFur.Game.Creatures.Players;

/// <summary>A throb that builds up with every contact, and dies down after a while without one.</summary>
public sealed class DecayingGlow : PlayerGlow
{
    public const float MAX_RIM_VALUE = 10;

    internal int fishForFullGlow = 1;
    internal float maxGlow;

    /// <summary>In radians a second.</summary>
    internal float speedOfGlow;

    internal float timeForGlowToDecrease;
    internal float glowDecreaseDuration;

    private float currentGlowLevel;
    private float? secondsSinceIncrease;

    internal override void Increase(bool isHarmful)
    {
        Stop();
        secondsSinceIncrease = 0;
        // With fishForFullGlow at 4 each contact adds 0.25, up to maxGlow.
        currentGlowLevel = MathF.Min(currentGlowLevel + 1f / fishForFullGlow, maxGlow);
    }

    internal override void Tick(float deltaTime)
    {
        secondsSinceIncrease += deltaTime;
        if (secondsSinceIncrease > timeForGlowToDecrease)
        {
            // Null plus a delta stays null and compares false, so the fade starts once and the
            // timer sleeps until the next contact.
            secondsSinceIncrease = null;
            Tweens.Between(currentGlowLevel, 0, glowDecreaseDuration, level => currentGlowLevel = level).WithId(this);
        }

        float throb = (MathF.Sin(Time.Now * speedOfGlow) + 1) / 2;
        // Level 0.5 swings the rim between 10 and 5.
        Material?.SetFloat(RIM_KEY, MAX_RIM_VALUE * (1 - currentGlowLevel * throb));
    }
}
