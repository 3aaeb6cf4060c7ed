namespace FinToFur.Game.Creatures.Players;

/// <summary>
/// The light on the player's rim when it eats or is hurt: a pulse for each contact, or a throb that builds up and dies down. It
/// stays off if the material has no rim.
/// </summary>
/// <remarks>Its tweens have an owner of their own: a glow that builds up again must not cut a blink or a reveal short.</remarks>
internal sealed class PlayerGlow(Player player)
{
    private Material? material;
    private bool isGlowEnabled;
    private Color initialColor;
    private float initialRimPower;
    private float currentGlowLevel;
    private float timePassedSinceGlowIncrease;
    private bool isDecreasing;

    public void Attach(Material glowMaterial)
    {
        isGlowEnabled = glowMaterial.Has(Player.RIM_COLOR_KEY);
        if (isGlowEnabled)
        {
            material = glowMaterial;
            initialColor = glowMaterial.GetColor(Player.RIM_COLOR_KEY);
            initialRimPower = glowMaterial.GetFloat(Player.RIM_KEY);
        }
    }

    public void IncreaseGlow(bool isHarmful)
    {
        if (!isGlowEnabled)
        {
            return;
        }

        if (player.isDecayingGlow)
        {
            Stop();
            timePassedSinceGlowIncrease = 0;
            isDecreasing = false;
            currentGlowLevel = Math.Clamp(currentGlowLevel + 1f / player.fishForFullGlow, 0, player.maxGlow);
            return;
        }

        Pulse(
            isHarmful ? player.harmfulCurve : player.curve, isHarmful ? player.harmfulDuration : player.duration,
            isHarmful ? player.harmfulEndRimValue : player.endRimValue, isHarmful ? player.harmfulEndColorValue : player.endColorValue);
    }

    public void Tick(float deltaTime)
    {
        if (!isGlowEnabled || !player.isDecayingGlow)
        {
            return;
        }

        timePassedSinceGlowIncrease += deltaTime;
        if (!isDecreasing && timePassedSinceGlowIncrease > player.timeForGlowToDecrease)
        {
            isDecreasing = true;
            Tweens.Between(currentGlowLevel, 0, player.glowDecreaseDuration, level => currentGlowLevel = level).WithId(this);
        }

        float throb = (MathF.Sin(Time.Now * player.speedOfGlow) + 1) / 2;
        material!.SetFloat(Player.RIM_KEY, Player.MAX_RIM_VALUE - Player.MAX_RIM_VALUE * currentGlowLevel * throb);
    }

    public void Stop() => Tweens.Kill(this);

    /// <summary>There and back in the duration. A newer pulse does not cancel an older one.</summary>
    private void Pulse(Curve curve, float duration, float endRimValue, Color endColorValue)
    {
        var rim = material!;
        float half = duration * 0.5f;
        Tweens.Sequence().WithId(this)
            .Then(rim.TweenFloat(Player.RIM_KEY, endRimValue, half).WithEase(curve))
            .Then(rim.TweenFloat(Player.RIM_KEY, initialRimPower, half).WithEase(curve));
        Tweens.Sequence().WithId(this)
            .Then(rim.TweenColor(Player.RIM_COLOR_KEY, endColorValue, half).WithEase(curve))
            .Then(rim.TweenColor(Player.RIM_COLOR_KEY, initialColor, half).WithEase(curve));
    }
}
