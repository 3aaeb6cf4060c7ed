using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels;

/// <summary>What a new level is started with.</summary>
public sealed class BaseLevelInfo
{
    /// <summary>The built chunk, not its template.</summary>
    public CreatureChunk chunk = null!;

    /// <summary>Asks for the swap of bodies, if the stage stays the same.</summary>
    public bool isNeedShowEvolutionTransition;

    /// <summary>Whether the level's start is sent to the analytics.</summary>
    public bool isNeedSendEvent;
}
