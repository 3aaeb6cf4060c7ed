using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Notices that the target is reached, stages the finish, and completes the level at the first moment that was promised.</summary>
public sealed class CheckCompleteLevelComponentSystem : BaseLevelComponentSystem
{
    private const float HEALTH_BAR_EXIT_SECONDS = 0.25f;

    private PlayFinishAnimationComponent? playFinishAnimationComponent;
    private FinishCameraMovementComponent? finishCameraMovementComponent;
    private AnimationEventSender? awaitedSender;
    private bool isLevelEnded;
    private bool isLevelCompleted;

    public override void Initialize(CreatureChunk chunk, Level level)
    {
        base.Initialize(chunk, level);
        isLevelEnded = false;
        isLevelCompleted = false;
        playFinishAnimationComponent = chunk.GetChunkComponent<PlayFinishAnimationComponent>();
        finishCameraMovementComponent = chunk.GetChunkComponent<FinishCameraMovementComponent>();
    }

    public override void UpdateLevelComponent()
    {
        if (isLevelEnded || !currentLevel.IsCompleted)
        {
            return;
        }

        isLevelEnded = true;
        currentLevel.ScoreCanvas.Hide(false);
        player.Creature.HealthBar?.Transform.TweenScale(0, HEALTH_BAR_EXIT_SECONDS).WithId(this);

        // The pose holds the player still, and a hunter must not take a level that is won.
        player.SetInvisible(this, true);
        EnemySpawner.Instance.DismissHunters();

        var isPromisedByAnimation = StartFinishAnimation();
        var isPromisedByCamera = StartCameraMove();
        if (!isPromisedByAnimation && !isPromisedByCamera)
        {
            CompleteLevel();
        }
    }

    public void CompleteLevel()
    {
        if (!isLevelCompleted)
        {
            isLevelEnded = true;
            isLevelCompleted = true;
            currentLevel.CompleteLevel();
        }
    }

    protected override void Destroyed()
    {
        StopAwaitingAnimation();
        Tweens.Kill(this);
    }

    private bool StartFinishAnimation()
    {
        if (playFinishAnimationComponent is not { } finish || player.AnimationEventSender is not { } sender)
        {
            return false;
        }

        if (finish.isNeedDisableObjectInArm)
        {
            Tweens.Delay(finish.delayToDisableObjectInArmAfterFinish, player.DisableGameObjectInArm).WithId(this);
        }

        Tweens.Delay(finish.delayBeforeFinishAnimation, () => StrikePose(finish, sender)).WithId(this);
        return finish.sendCompleteLevelEvent;
    }

    private void StrikePose(PlayFinishAnimationComponent finish, AnimationEventSender sender)
    {
        if (finish.sendCompleteLevelEvent)
        {
            awaitedSender = sender;
            sender.OnEvent += AnimationEventSender_OnEvent;
        }

        player.Creature.PlayFinishAnimation();
        finish.effect?.Instantiate(player.Transform).PlayEffect();
        if (finish.turnAnimationInfo is { } turn)
        {
            turn.Setup(player.Transform.TweenLocalRotation(new Vector3(0, finish.finishHeading, 0), turn.duration), this);
        }
    }

    private bool StartCameraMove()
    {
        if (finishCameraMovementComponent is not { } finish ||
            (BonusLevelController.Instance.IsBonusLevelAfterLevelEnd ? finish.bonusLevelMove : finish.gameLevelMove) is not { } move)
        {
            return false;
        }

        move.Play(CameraController.Instance, player.Transform.LocalEulerAngles.Y, this);
        if (finish.sendCompleteLevelEvent)
        {
            Tweens.Delay(finish.delayBeforeFinishLevel, CompleteLevel).WithId(this);
        }

        return finish.sendCompleteLevelEvent;
    }

    private void StopAwaitingAnimation()
    {
        awaitedSender?.OnEvent -= AnimationEventSender_OnEvent;
        awaitedSender = null;
    }

    private void AnimationEventSender_OnEvent(int index)
    {
        StopAwaitingAnimation();
        CompleteLevel();
    }
}
