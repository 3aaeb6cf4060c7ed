using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Moves the camera when the chunk's target is reached: one move for a game level, another for the bonus level that follows one.</summary>
public sealed class FinishCameraMovementComponent : BaseChunkComponent
{
    /// <summary>The level is completed after <see cref="delayBeforeFinishLevel"/>.</summary>
    internal bool sendCompleteLevelEvent;

    internal float delayBeforeFinishLevel;

    internal bool isNeedOffsetLocationForFinish;
    internal Location cameraOffsetLocationForFinish;

    /// <summary>Without it, the offset changes at once.</summary>
    internal bool isNeedOverrideAnimationInfo;

    internal AnimationInfo animationInfo = new();

    /// <summary>Turns the offset with the player's heading. The offset's x is then not used.</summary>
    internal bool isNeedRotateFaceToPlayer = true;

    /// <summary>A super creature's bonus level uses the game level's move.</summary>
    internal bool isNeedOffsetLocationForFinishBonusLevel;

    internal Location cameraOffsetLocationForFinishBonusLevel;
    internal bool isNeedOverrideAnimationInfoBonus;
    internal AnimationInfo bonusAnimationInfo = new();
    internal bool isNeedRotateFaceToPlayerOnBonusLevel;
}
