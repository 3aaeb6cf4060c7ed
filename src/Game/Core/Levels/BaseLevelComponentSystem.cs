using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels;

/// <summary>A concern that every level has one of. The level sets it up and ticks it.</summary>
public abstract class BaseLevelComponentSystem : Component
{
    private protected CreatureChunk creatureChunk = null!;
    private protected Level currentLevel = null!;
    private protected Player player = null!;

    public virtual void Initialize(CreatureChunk chunk, Level level)
    {
        creatureChunk = chunk;
        currentLevel = level;
        player = level.Player;
    }

    public virtual void UpdateLevelComponent()
    {
    }
}
