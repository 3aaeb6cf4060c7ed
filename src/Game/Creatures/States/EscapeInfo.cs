using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="EscapeState"/>.</summary>
public sealed class EscapeInfo : BaseBehaviourInfo
{
    internal MinMaxVector3 minMaxMovement;
    internal MinMaxValue minMaxWaitTime;

    /// <summary>Copied from the flock's settings.</summary>
    internal float maxDistanceFromArea;

    /// <summary>0 darts at random, 1 straight away from the player.</summary>
    internal float lerpCoefficient;

    internal float distanceForIdle;
}
