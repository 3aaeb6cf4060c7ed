using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="FlockState"/>.</summary>
public sealed class FlockStateInfo : BaseBehaviourInfo
{
    internal Transform? playerTransform;
    internal float distanceForEscape;
    internal MinMaxVector3 minMaxMovement;
    internal MinMaxValue minMaxChangeDirectionInFlock;
    internal float maxDistanceFromArea = 10;

    /// <summary>0 swims at random, 1 straight for the flocking point.</summary>
    internal float lerpCoefficient;
}
