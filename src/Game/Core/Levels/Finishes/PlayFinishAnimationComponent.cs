using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Has the player strike its finish pose when the chunk's target is reached.</summary>
public sealed class PlayFinishAnimationComponent : BaseChunkComponent
{
    /// <summary>The level is completed by the clip's event, so the clip must have one.</summary>
    internal bool sendCompleteLevelEvent;

    internal float delayBeforeFinishAnimation;
    internal bool isNeedDisableObjectInArm;
    internal float delayToDisableObjectInArmAfterFinish;
}
