using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels.Finishes;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>How a stage's levels end: a camera swoops down to the hero, the hero cheers, and is reborn in a burst.</summary>
/// <param name="Burst">Played on the hero when its body is swapped between two levels.</param>
public sealed record Finale(Template<EffectHandler> Burst)
{
    /// <summary>Lets the last bite close before the pose begins.</summary>
    private const float GULP_SECONDS = 0.25f;

    private const float SWOOP_SECONDS = 0.9f;

    /// <summary>The win window comes after this at the latest, even if the pose never signals.</summary>
    private const float LONGEST_SECONDS = 1.6f;

    /// <summary>From the camera to the middle of its picture. A larger hero wants more.</summary>
    public float Distance { get; init; } = 15;

    public float Pitch { get; init; } = 36;

    /// <summary>Bursts over the hero as it cheers in the stage's preview.</summary>
    public Template<EffectHandler> Cheer { get; init; } = Finales.Stars;

    /// <summary>The point in the middle of the picture, from the hero's feet.</summary>
    public Vector3 Focus { get; init; } = new(0, -0.4f, 0);

    /// <summary>A fresh set for one chunk.</summary>
    public BaseChunkComponent[] Components() =>
    [
        new PlayFinishAnimationComponent
        {
            sendCompleteLevelEvent = true,
            delayBeforeFinishAnimation = GULP_SECONDS,
        },
        new FinishCameraMovementComponent
        {
            sendCompleteLevelEvent = true,
            delayBeforeFinishLevel = LONGEST_SECONDS,
            isNeedOffsetLocationForFinish = true,
            cameraOffsetLocationForFinish = Swoop,
            isNeedOverrideAnimationInfo = true,
            animationInfo = SwoopTiming,

            // The ground is laid out around the way ahead, so the camera stays on the side it watches the play from.
            isNeedRotateFaceToPlayer = false,
            isNeedOffsetLocationForFinishBonusLevel = true,
            cameraOffsetLocationForFinishBonusLevel = Swoop,
            isNeedOverrideAnimationInfoBonus = true,
            bonusAnimationInfo = SwoopTiming,
        },
    ];

    private Location Swoop => new(Focus - Rotations.Euler(Pitch, 0, 0).Rotate(Vector3.UnitZ) * Distance, new(Pitch, 0, 0), Vector3.One);

    private static AnimationInfo SwoopTiming => new() { duration = SWOOP_SECONDS, curve = Curve.EaseInOut };
}
