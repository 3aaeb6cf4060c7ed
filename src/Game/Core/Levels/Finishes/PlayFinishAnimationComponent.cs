using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Timing;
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

    /// <summary>With this, the player turns to <see cref="finishHeading"/> as the pose begins.</summary>
    internal AnimationInfo? turnAnimationInfo;

    internal float finishHeading;

    /// <summary>Played on the player as the pose begins.</summary>
    internal EffectHandler? effect;
}
