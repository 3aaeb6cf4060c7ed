using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="HunterState"/>.</summary>
public sealed class HunterStateInfo : BaseBehaviourInfo
{
    internal Transform? playerTransform;
    internal MinMaxValue minMaxWaitTime;
    internal float distanceForStopPursuit;
    internal float maxDistanceFromArea;

    /// <summary>0 heads straight for the player, 1 anywhere.</summary>
    internal float randomDirectionBlend;
}
