/*
 * Sends the body to one point directly away from the player and then stays in this state. The
 * order waits for the first tick after entry, because Enter is not given the player's position.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Walks off when the level ends, and leaves the stage to the player.</summary>
public sealed class NavMeshEndLevelHide(EnemyCreature enemy, NavMeshEndLevelHideInfo info) : BaseBehaviourState(enemy, info)
{
    private bool isFirstTick;

    public override void Enter()
    {
        base.Enter();
        Body.MovementType = MovementType.NavMesh;
        isFirstTick = true;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (isFirstTick)
        {
            isFirstTick = false;
            var position = Enemy.Transform.Position;
            // An enemy at (3, 0, 0) with the player at the origin and a hideMovement of 5 is sent
            // to (8, 0, 0).
            Body.ChangeDirection((position + (position - playerPosition).Normalized() * info.hideMovement).Flat());
        }

        return State.None;
    }
}
