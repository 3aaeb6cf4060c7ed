using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels;

/// <summary>How a level ended, and what it pays.</summary>
public struct EndedLevelInfo
{
    public bool isSuccess;
    public int coinsCount;

    /// <summary>The chunk's DNA, even while the DNA economy is off.</summary>
    public int dnkCount;

    public int dnkAdsMultiplier;
    public ChunkType chunkType;
    public bool isSuperCreatureBonus;
    public EvolutionState nextUnlockedInspectInLevelState;
}
