using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="NavMeshPursuit"/>. All but the wait and the speed are copied from the idle settings.</summary>
public sealed class NavMeshPursuitInfo : BaseBehaviourInfo
{
    internal MinMaxValue minMaxWaitTime;
    internal int healthForNoAggro;
    internal float pursuitDistance;
    internal float maxDistanceFromArea;
}
