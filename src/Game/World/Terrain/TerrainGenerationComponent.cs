using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Terrain;

/// <summary>A level's own terrain. Whatever it leaves unset is taken from the generator's defaults.</summary>
public sealed class TerrainGenerationComponent : BaseChunkComponent
{
    internal bool isOverridingTerrainGenerationInfo;
    internal TerrainGenerationInfo terrainGenerationInfo = new();
    internal bool isOverridingTerrainChunksInfo;
    internal TerrainChunksInfo terrainChunksInfo = new();
    internal bool isNeedOverrideAmountChunksInPool;
    internal int amountChunksInPool;

    /// <summary>Switches off every tile but the player's, the one ahead, and the neighbours that the player is close to.</summary>
    internal bool isOptimizeDisableChunks;

    /// <summary>How far from the middle of a cell, as a share of its width, the player sees the next column.</summary>
    internal float xOptimizationValue;

    /// <summary>The same for the row behind.</summary>
    internal float yDownOptimizationValue;

    /// <summary>The cells that stay switched on for a player in <paramref name="cell"/>, who is off its middle by a share of it.</summary>
    public CellWindow ShownAround(Vector2Int cell, Vector2 offset) => new(
        cell - new Vector2Int(-offset.X > xOptimizationValue ? 1 : 0, -offset.Y > yDownOptimizationValue ? 1 : 0),
        cell + new Vector2Int(offset.X > xOptimizationValue ? 1 : 0, 1));
}
