using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>One stage's levels in branch mode.</summary>
public sealed class Chunks
{
    /// <summary>A level that could not be loaded leaves its place empty, so that the places after it keep their numbers.</summary>
    internal List<CreatureChunk?> chunks = [];

    /// <summary>How many of the levels come before the bonus level.</summary>
    internal int bonusLevelIndex;
}
