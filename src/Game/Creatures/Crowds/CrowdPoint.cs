namespace FinToFur.Game.Creatures.Crowds;

/// <summary>One slot of a formation. It may ask for a pawn of its own kind.</summary>
public sealed class CrowdPoint(Vector3 offsetFromMain)
{
    internal bool isMainHunter;
    internal bool isNeedOverwritePawn;
    internal CrowdPawn? crowdPawnPrefab;
    internal PawnInfo newPawnInfo = new();
    internal Vector3 offsetFromMain = offsetFromMain;
}
