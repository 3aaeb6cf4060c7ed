namespace FinToFur.Game.Creatures.Players;

/// <summary>One flare of the player's rim: there and back in <paramref name="Duration"/> seconds.</summary>
public sealed record GlowPulse(Curve Curve, float Duration, float EndRimValue, Color EndColorValue);
