using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.Trees;

/// <summary>How one kind of player climbs a tree. Both splines lead from the ground to the top, and stand beside the trunk.</summary>
public sealed class TreeClimbingSettings
{
    internal Player? playerPrefab;
    internal AnimationInfo climbingAnimationInfo = new();
    internal AnimationInfo climbingDownAnimationInfo = new();
    internal Spline climbSplineComputer = null!;
    internal Spline climbDownSplineComputer = null!;
}
