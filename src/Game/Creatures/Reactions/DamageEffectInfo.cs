namespace FinToFur.Game.Creatures.Reactions;

/// <summary>How the player blinks when it comes back after a death.</summary>
public sealed class DamageEffectInfo
{
    internal int amountOfFlashes;
    internal float durationOfFlash;
}
