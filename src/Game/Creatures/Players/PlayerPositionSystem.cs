/*
 * Answers with the player's current position, read from the transform at each call, so Initialize
 * has to run before the first GetPosition.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Creatures.Players;

/// <summary>Tells enemies where to look for the player.</summary>
public class PlayerPositionSystem : Component
{
    private Transform playerTransform = null!;

    public virtual void Initialize(CreatureChunk chunk, Player player) => playerTransform = player.Transform;

    public virtual Vector3 GetPosition(Creature? requester) => playerTransform.Position;
}
