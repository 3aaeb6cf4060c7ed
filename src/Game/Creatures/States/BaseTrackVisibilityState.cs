using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.Creatures.States;

/// <summary>A state that loses sight of the player while it is knocked down or a ground object holds it.</summary>
public abstract class BaseTrackVisibilityState : BaseBehaviourState
{
    private bool isPlayerDown;
    private bool isPlayerHeld;

    protected BaseTrackVisibilityState(EnemyCreature enemy, BaseBehaviourInfo info) : base(enemy, info)
    {
        BaseGroundController.OnPlayerEnter += GroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit += GroundController_OnPlayerExit;
        Player.OnDown += Player_OnDown;
        Player.OnUp += Player_OnUp;
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;
    }

    protected bool IsPlayerHidden => isPlayerDown || isPlayerHeld;

    public override void Release()
    {
        BaseGroundController.OnPlayerEnter -= GroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit -= GroundController_OnPlayerExit;
        Player.OnDown -= Player_OnDown;
        Player.OnUp -= Player_OnUp;
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
    }

    private void GroundController_OnPlayerEnter() => isPlayerHeld = true;

    private void GroundController_OnPlayerExit() => isPlayerHeld = false;

    private void Player_OnDown() => isPlayerDown = true;

    private void Player_OnUp() => isPlayerDown = false;

    // A pooled enemy outlives the level, and would stay blind to the next player if this one never came out of hiding.
    private void Level_OnDestroyingPlayer() => isPlayerDown = isPlayerHeld = false;
}
