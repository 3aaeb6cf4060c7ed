using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="NavMeshIdleState"/>, and the distances at which pursuit and escape begin and end.</summary>
public sealed class NavMeshIdleStateInfo : BaseBehaviourInfo
{
    internal MinMaxValue minMaxWaitTime;

    /// <summary>With this much health or less, it flees instead of pursuing.</summary>
    internal int healthForNoAggro;

    internal float distanceForPursuit;
    internal float distanceForEscape;
    internal float maxDistanceFromArea;
}
