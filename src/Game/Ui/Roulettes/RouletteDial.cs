using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Ui.Roulettes;

/// <summary>The face of a roulette: what each angle of the arrow pays. Angles are in degrees.</summary>
public sealed class RouletteDial : Component
{
    public const int MIN_MULTIPLIER = 2;
    public const int GIFT_PRIZE_MULTIPLIER = -1;

    /// <summary>The first is the arrow's whole range. Each later one pays one base amount more, and wins where they overlap.</summary>
    internal List<MinMaxValue> minMaxAngleLimits = [];
    internal MinMaxValue? giftMinMaxAngle;

    public MinMaxValue Range => minMaxAngleLimits[0];

    public int MultiplierAt(float angle)
    {
        if (giftMinMaxAngle?.IsContain(angle) == true)
        {
            return GIFT_PRIZE_MULTIPLIER;
        }

        int segment = minMaxAngleLimits.Count - 1;
        while (segment > 0 && !minMaxAngleLimits[segment].IsContain(angle))
        {
            segment--;
        }

        return MIN_MULTIPLIER + segment;
    }
}
