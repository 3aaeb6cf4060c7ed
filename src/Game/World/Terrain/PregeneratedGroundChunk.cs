namespace FinToFur.Game.World.Terrain;

/// <summary>A preset tile, and the cell that it is meant for.</summary>
public sealed class PregeneratedGroundChunk(string chunkPath, Vector2Int position)
{
    [Names(NameKind.ResourcePath)]
    internal readonly string chunkPath = chunkPath;

    internal readonly Vector2Int position = position;
}
