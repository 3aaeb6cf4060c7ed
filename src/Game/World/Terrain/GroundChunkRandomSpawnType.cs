namespace FinToFur.Game.World.Terrain;

/// <summary>Ways to spread creatures about a spot.</summary>
public enum GroundChunkRandomSpawnType
{
    InsideUnitCircle,
    OnUnitCircle,
    OnCircleEdge,
    OnBalancedCircleEdge,
}
