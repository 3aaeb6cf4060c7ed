using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Players;

/// <summary>Every contact makes the player larger for good, and faster for a while.</summary>
public sealed class PlayerGrowth
{
    internal MinMaxValue minMaxSpeedMultiplier = new(1, 1);
    internal int creaturesConsumedForMaxMultiplier;
    internal float timeForSpeedMultiplierToDecay;
    internal float timeOfSpeedMultiplierDecay;
    internal MinMaxValue minMaxSizeMultiplier = new(1, 1);
    internal int creaturesConsumedForMaxSize;

    private float? sizeMultiplier;
    private float? secondsSinceContact;

    internal void SpeedUp(Creature creature)
    {
        Stop();
        creature.SpeedMultiplier = StepUp(creature.SpeedMultiplier, minMaxSpeedMultiplier, creaturesConsumedForMaxMultiplier);
        secondsSinceContact = 0;
    }

    internal void Enlarge(Creature creature)
    {
        sizeMultiplier = StepUp(sizeMultiplier ?? minMaxSizeMultiplier.minValue, minMaxSizeMultiplier, creaturesConsumedForMaxSize);
        creature.Transform.LocalScale = new Vector3(sizeMultiplier.Value);
    }

    internal void Tick(Creature creature, float deltaTime)
    {
        secondsSinceContact += deltaTime;
        if (secondsSinceContact > timeForSpeedMultiplierToDecay)
        {
            secondsSinceContact = null;
            Decay(creature);
        }
    }

    internal void Stop() => Tweens.Kill(this);

    private static float StepUp(float value, MinMaxValue range, int steps) => range.Clamp(value + range.Delta / Math.Max(steps, 1));

    private void Decay(Creature creature) => Tweens
        .Between(creature.SpeedMultiplier, minMaxSpeedMultiplier.minValue, timeOfSpeedMultiplierDecay, v => creature.SpeedMultiplier = v)
        .WithId(this);
}
