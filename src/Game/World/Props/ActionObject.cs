using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Props;

/// <summary>A prop that stops the player who bumps into it, and makes him face it and react. It works once.</summary>
public sealed class ActionObject : Component
{
    /// <summary>As <see cref="delayToStop"/>: something else has to let the player go.</summary>
    public const float NEVER = -1;

    internal ObjectActionType objectActionType;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal Collider collisionTriggerCollider = null!;
    internal float delayToStop = 0.2f;

    private Player? currentPlayer;
    private Tween? hold;
    private bool isUsed;

    protected override void Started()
    {
        // A tile outlives its level, and the next one has another player.
        LevelManager.OnLevelInitialized += LevelManager_OnLevelInitialized;
        var level = LevelManager.Instance.CurrentLevel;
        ListenTo(level.Exists() ? level.Player : null);
    }

    protected override void Destroyed()
    {
        LevelManager.OnLevelInitialized -= LevelManager_OnLevelInitialized;
        if (hold is { IsRunning: true })
        {
            Release();
        }

        ListenTo(null);
    }

    private void ListenTo(Player? player)
    {
        Tweens.Kill(this);
        currentPlayer?.Creature.OnCollision -= Creature_OnCollision;
        currentPlayer = player;
        currentPlayer?.Creature.OnCollision += Creature_OnCollision;
    }

    private void Release()
    {
        // A finish pose or a death that began meanwhile keeps the body.
        var level = LevelManager.IsInstanceExist ? LevelManager.Instance.CurrentLevel : null;
        if (currentPlayer.Exists() && currentPlayer.Creature.Health > 0 && level.Exists() && !level.IsCompleted)
        {
            currentPlayer.ChangeMovementState(true);
            currentPlayer.Creature.StartWalkAnimations(currentPlayer.Transform.Forward);
        }
    }

    private void LevelManager_OnLevelInitialized(ChunkType chunkType) => ListenTo(LevelManager.Instance.CurrentLevel.Player);

    private void Creature_OnCollision(Collider collisionCollider)
    {
        if (isUsed || collisionCollider != collisionTriggerCollider || currentPlayer is not { Creature.IsMoveAndRotateEnabled: true } player)
        {
            return;
        }

        isUsed = true;
        float heading = CustomMath.YAngleBetweenPoints(player.Transform.Position, Transform.Position);
        player.ChangeMovementState(false);
        var turn = player.Creature.Rigidbody.TweenRotation(new(0, heading, 0), rotatePlayerAnimationInfo.duration);
        rotatePlayerAnimationInfo.Setup(turn, this);
        player.SetTriggerHash(Animator.Hash(objectActionType.ToString()));
        if (delayToStop != NEVER)
        {
            hold = Tweens.Wait(delayToStop, Release).WithId(this);
        }
    }
}
