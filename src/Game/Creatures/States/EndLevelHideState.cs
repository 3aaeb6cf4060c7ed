/*
 * Gives the body a single heading on entry, to be kept for hideTime, after which ticks neither
 * steer nor ask for another state. The player is taken from the settings if that transform still
 * exists, and otherwise from the current level; with neither, no order is given.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Swims off when the level ends, and leaves the stage to the player.</summary>
public sealed class EndLevelHideState(EnemyCreature enemy, EndLevelHideInfo info) : BaseBehaviourState(enemy, info)
{
    public override void Enter()
    {
        base.Enter();
        var player = info.playerTransform.Exists() ? info.playerTransform : LevelManager.Instance.CurrentLevel?.Player.Transform;
        if (player == null)
        {
            return;
        }

        Body.MovementType = MovementType.Transform;
        var away = Enemy.Transform.Position - player.Position;
        var anyway = new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f));
        // With a blend of 0.25, away (4, 0, 0) and a random (0, 0, 1) give (3, 0, 0.25).
        Body.KeepMovingInDirection(away.LerpTo(anyway, info.blendCoefficient), info.hideTime);
    }

    public override State Tick(float deltaTime, Vector3 playerPosition) => State.None;
}
