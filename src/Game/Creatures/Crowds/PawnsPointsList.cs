namespace FinToFur.Game.Creatures.Crowds;

/// <summary>The formation for one size of crowd.</summary>
public sealed class PawnsPointsList
{
    internal bool isNeedRotateToForwardDirection;
    internal List<CrowdPoint> pawnsPoints = [];

    /// <summary>Where a slot lies on the ground, from a leader who faces this way.</summary>
    public Vector3 OffsetOf(int slot, Vector3 forward)
    {
        var offset = pawnsPoints[slot].offsetFromMain;
        return (isNeedRotateToForwardDirection ? Rotations.Look(forward).Rotate(offset) : offset).Flat();
    }
}
