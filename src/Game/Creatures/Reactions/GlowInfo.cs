using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>One flash of rim light, and how many times it goes up and back.</summary>
public sealed class GlowInfo
{
    internal AnimationInfo takeDamageGlowAnimationInfo = new();
    internal float targetRimValue;
    internal Color targetColor;
    internal int recycleCount;
}
