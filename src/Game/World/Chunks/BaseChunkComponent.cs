namespace FinToFur.Game.World.Chunks;

/// <summary>Data that switches on an optional behaviour of one level. See <see cref="CreatureChunk.GetChunkComponent{T}"/>.</summary>
public abstract class BaseChunkComponent : Component
{
    /// <summary>A component that is not available counts as absent.</summary>
    public virtual bool IsAvailable => true;
}
