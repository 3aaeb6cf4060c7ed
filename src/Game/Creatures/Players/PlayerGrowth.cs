using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Players;

/// <summary>Every contact makes the player larger for good, and faster for a while.</summary>
internal sealed class PlayerGrowth(Player player)
{
    private readonly object timePassedObjectId = new();
    private float sizeMultiplier = 1;
    private float timePassedSinceMultiplying;

    /// <summary>Until the first contact there is nothing to decay.</summary>
    private bool isDecaying = true;

    private Creature Creature => player.Creature;

    public void Start() => sizeMultiplier = player.minMaxSizeMultiplier.minValue;

    public void Grow()
    {
        Creature.SpeedMultiplier = StepUp(Creature.SpeedMultiplier, player.minMaxSpeedMultiplier, player.creaturesConsumedForMaxMultiplier);
        Stop();
        timePassedSinceMultiplying = 0;
        isDecaying = false;
        if (player.IsCanChangeScale)
        {
            sizeMultiplier = StepUp(sizeMultiplier, player.minMaxSizeMultiplier, player.creaturesConsumedForMaxSize);
            Creature.Transform.LocalScale = new Vector3(sizeMultiplier);
        }
    }

    public void Tick(float deltaTime)
    {
        timePassedSinceMultiplying += deltaTime;
        if (!isDecaying && timePassedSinceMultiplying > player.timeForSpeedMultiplierToDecay)
        {
            Stop();
            timePassedSinceMultiplying = 0;
            isDecaying = true;
            Tweens.Between(
                    Creature.SpeedMultiplier, player.minMaxSpeedMultiplier.minValue, player.timeOfSpeedMultiplierDecay,
                    value => Creature.SpeedMultiplier = value)
                .WithId(timePassedObjectId);
        }
    }

    public void Stop() => Tweens.Kill(timePassedObjectId);

    /// <summary>A template that counts no contacts reaches the end of the range at the first.</summary>
    private static float StepUp(float value, MinMaxValue range, int steps) => range.Clamp(value + range.Delta / Math.Max(steps, 1));
}
