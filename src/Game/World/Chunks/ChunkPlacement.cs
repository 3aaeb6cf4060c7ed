namespace FinToFur.Game.World.Chunks;

/// <summary>Gives the world position of a chunk that was just built, from where the one before it went.</summary>
public delegate Vector3 ChunkPlacement(Vector3 lastPosition, BaseChunk newChunk, BaseChunk? previousChunk);
