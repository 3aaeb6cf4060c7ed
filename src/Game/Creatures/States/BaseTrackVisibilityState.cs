using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.Creatures.States;

/// <summary>A state that loses sight of the player while it is knocked down or a ground object holds it.</summary>
public abstract class BaseTrackVisibilityState : BaseBehaviourState
{
    private bool isPlayerHidden;

    protected BaseTrackVisibilityState(EnemyCreature enemy, BaseBehaviourInfo info) : base(enemy, info)
    {
        BaseGroundController.OnPlayerEnter += GroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit += GroundController_OnPlayerExit;
        Player.OnDown += Player_OnDown;
        Player.OnUp += Player_OnUp;
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;
    }

    /// <summary>Whichever came last of a knock-down, a ground object's hold, and their ends.</summary>
    protected bool IsPlayerHidden => isPlayerHidden;

    public override void Release()
    {
        BaseGroundController.OnPlayerEnter -= GroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit -= GroundController_OnPlayerExit;
        Player.OnDown -= Player_OnDown;
        Player.OnUp -= Player_OnUp;
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
    }

    private void GroundController_OnPlayerEnter() => isPlayerHidden = true;

    private void GroundController_OnPlayerExit() => isPlayerHidden = false;

    private void Player_OnDown() => isPlayerHidden = true;

    private void Player_OnUp() => isPlayerHidden = false;

    // A pooled enemy outlives the level, and would stay blind to the next player if this one never came out of hiding.
    private void Level_OnDestroyingPlayer() => isPlayerHidden = false;
}
