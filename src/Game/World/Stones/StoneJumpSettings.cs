using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.Stones;

/// <summary>How one kind of player jumps. The objects of both splines face the stone's centre, and are swung round it.</summary>
public sealed class StoneJumpSettings
{
    internal Player? playerPrefab;
    internal AnimationInfo jumpUpAnimationInfo = new();
    internal AnimationInfo jumpDownAnimationInfo = new();
    internal Spline jumpUpSpline = null!;
    internal Spline jumpDownSpline = null!;
}
