using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Breakables;

/// <summary>Something on a tile that falls to pieces at the player's touch. It listens to one player at a time, and to him once.</summary>
public abstract class BreakableController : BaseGroundController
{
    private const float VANISHED_SCALE = 0.01f;

    internal AnimationInfo hideAnimationInfo = new();

    public override void Initialize(Player player)
    {
        StopListening();
        Tidy();
        base.Initialize(player);
    }

    protected override void Destroyed()
    {
        StopListening();
        Tidy();
    }

    /// <summary>Ends whatever is under way and removes the pieces.</summary>
    protected abstract void Tidy();

    protected abstract void Creature_OnCollision(Collider other);

    protected void Listen() => CurrentPlayer?.Creature.OnCollision += Creature_OnCollision;

    protected void StopListening() => CurrentPlayer?.Creature.OnCollision -= Creature_OnCollision;

    protected Tween Shrink(RigidBody piece, object id) =>
        hideAnimationInfo.Setup(piece.Transform.TweenScale(VANISHED_SCALE, hideAnimationInfo.duration), id);
}
