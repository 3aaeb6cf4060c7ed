namespace FinToFur.Game.Core.Sequences;

/// <summary>The remote form of <see cref="Chunks"/>, with resource paths for the levels.</summary>
public sealed class CreatureChunkPaths
{
    internal List<string> chunkPaths = [];
    internal int bonusLevelIndex;
}
