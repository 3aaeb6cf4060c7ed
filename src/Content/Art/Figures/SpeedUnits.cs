using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Content.Art.Figures;

/// <summary>What the "Speed" parameter reads when a creature covers one unit a second, which depends on what moves it.</summary>
public static class SpeedUnits
{
    /// <summary>Physics bodies report their velocity.</summary>
    public const float PER_SECOND = 1;

    /// <summary>Decorative swimmers report the distance of one frame.</summary>
    public const float PER_FRAME = 1f / 60;

    /// <summary>The transform and navigation movers report the distance of one frame in hundredths.</summary>
    public const float HUNDREDTHS_PER_FRAME = 100 * PER_FRAME;

    public static float Of(MovementType mover) => mover == MovementType.Physics ? PER_SECOND : HUNDREDTHS_PER_FRAME;
}
