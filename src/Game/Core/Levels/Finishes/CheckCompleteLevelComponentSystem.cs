/*
 * Polls the level each frame and, once the target is reached, stages the finish exactly once. The
 * finish animation and the camera move are both started, and each may promise to complete the
 * level later, by a clip event or by a delay. With no promise the level is completed in the same
 * update. Both promises may be made, so CompleteLevel lets only the first through. Delays carry
 * this object as their id, so that Destroyed can cancel them.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Notices that the target is reached, stages the finish, and completes the level at the first moment that was promised.</summary>
public sealed class CheckCompleteLevelComponentSystem : BaseLevelComponentSystem
{
    private PlayFinishAnimationComponent? playFinishAnimationComponent;
    private FinishCameraMovementComponent? finishCameraMovementComponent;
    /// <summary>
    /// Set only between the start of the pose and its first event, so that the handler can be taken
    /// off the same sender.
    /// </summary>
    private AnimationEventSender? awaitedSender;
    private bool isLevelEnded;
    private bool isLevelCompleted;

    /// <summary>Once set, it stays set.</summary>
    private bool IsLevelEnded
    {
        get => isLevelEnded;
        // The OR means that assigning false changes nothing, so a later step without a promise
        // cannot undo an earlier one.
        set => isLevelEnded |= value;
    }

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

        currentLevel.ScoreCanvas.Hide(false);

        IsLevelEnded = StartFinishAnimation();
        // Started even when the animation has promised completion, since the camera should move
        // either way. If both promise, with the clip's event after 2 seconds and the camera's
        // delay at 3, the event completes the level and the later call does nothing.
        bool isPromisedByCamera = StartCameraMove();
        if (IsLevelEnded)
        {
            return;
        }

        IsLevelEnded = isPromisedByCamera;
        if (!isPromisedByCamera)
        {
            CompleteLevel();
        }
    }

    public void CompleteLevel()
    {
        // The clip's event, the camera's delay and the direct call all end here, and the level
        // must be booked only once.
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
        // Without a sender the pose is not played at all, and false leaves completion to the
        // camera or to the caller.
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
            // Listening begins only with the pose, so events sent during the delay before it
            // cannot complete the level.
            awaitedSender = sender;
            sender.OnEvent += AnimationEventSender_OnEvent;
        }

        player.Creature.PlayFinishAnimation();
    }

    private bool StartCameraMove()
    {
        if (finishCameraMovementComponent is not { } finish)
        {
            return false;
        }

        var (isMoving, location, isAnimated, animation, isFacing) = BonusLevelController.Instance.IsBonusLevelAfterLevelEnd
            ? (finish.isNeedOffsetLocationForFinishBonusLevel, finish.cameraOffsetLocationForFinishBonusLevel,
                finish.isNeedOverrideAnimationInfoBonus, finish.bonusAnimationInfo, finish.isNeedRotateFaceToPlayerOnBonusLevel)
            : (finish.isNeedOffsetLocationForFinish, finish.cameraOffsetLocationForFinish,
                finish.isNeedOverrideAnimationInfo, finish.animationInfo, finish.isNeedRotateFaceToPlayer);
        // With no move for this kind of level, the component's promise does not count either, and
        // false is returned.
        if (!isMoving)
        {
            return false;
        }

        MoveCamera(CameraController.Instance, location, isAnimated ? animation : null, isFacing);
        if (finish.sendCompleteLevelEvent)
        {
            Tweens.Delay(finish.delayBeforeFinishLevel, CompleteLevel).WithId(this);
        }

        return finish.sendCompleteLevelEvent;
    }

    private void MoveCamera(CameraController camera, Location location, AnimationInfo? animation, bool isFacing)
    {
        float yaw = player.Transform.LocalEulerAngles.Y;
        var (position, angles) = (location.localPosition, location.localEulerAngles);
        if (isFacing)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            // The offset's z is laid along the heading. With z = -10 and a yaw of 90 degrees, sin
            // is 1 and cos is 0, which gives x = -10 and z = 0.
            position = new Vector3(position.Z * sin, position.Y, position.Z * cos);
            angles.Y += yaw;
        }

        if (animation != null)
        {
            camera.GlideTo(position, animation, this);
        }
        else
        {
            camera.OffsetLocation = location with { localPosition = position };
        }

        camera.SetAngle(angles, animation);
    }

    private void StopAwaitingAnimation()
    {
        awaitedSender?.OnEvent -= AnimationEventSender_OnEvent;
        awaitedSender = null;
    }

    private void AnimationEventSender_OnEvent(int index)
    {
        // Any event counts, whatever its index. Unsubscribing first keeps further events of the
        // clip from coming here.
        StopAwaitingAnimation();
        CompleteLevel();
    }
}
