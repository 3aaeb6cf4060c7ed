namespace FinToFur.Game.World.Terrain;

/// <summary>How much ground is kept around the player, and how it is kept.</summary>
public sealed class TerrainGenerationInfo
{
    /// <summary>Columns on each side, and rows ahead.</summary>
    internal Vector2Int viewDistance;

    /// <summary>Rows behind, when above 0; otherwise as many as ahead.</summary>
    internal int overridenYDownDistance = -1;

    internal bool isBuildingNavMesh;

    /// <summary>Centres the window up to a row ahead of the player, which is where the camera looks.</summary>
    internal bool isOptimizedGeneration;

    public int GetXDistance() => viewDistance.X;

    public int GetYDistance(bool isUp) => isUp || overridenYDownDistance <= 0 ? viewDistance.Y : overridenYDownDistance;

    public CellWindow WindowAround(Vector2Int centre) => new(
        centre - new Vector2Int(GetXDistance(), GetYDistance(isUp: false)),
        centre + new Vector2Int(GetXDistance(), GetYDistance(isUp: true)));
}
