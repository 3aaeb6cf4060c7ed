using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels.Finishes;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>How a stage's levels end: the hero turns to a camera that swoops down to it, cheers, and is reborn in a burst.</summary>
/// <param name="Burst">Played on the hero when its body is swapped between two levels.</param>
public sealed record Finale(Template<EffectHandler> Burst)
{
    /// <summary>Lets the last bite close before the pose begins.</summary>
    private const float GULP_SECONDS = 0.25f;

    private const float TURN_SECONDS = 0.4f;
    private const float SWOOP_SECONDS = 0.9f;

    /// <summary>The win window comes after this at the latest, even if the pose never signals.</summary>
    private const float LONGEST_SECONDS = 1.6f;

    /// <summary>From the camera to the middle of its picture. A larger hero wants more.</summary>
    public float Distance { get; init; } = 15;

    public float Pitch { get; init; } = 36;

    /// <summary>The point in the middle of the picture, from the hero's feet.</summary>
    public Vector3 Focus { get; init; } = new(0, -0.4f, 0);

    /// <summary>The hero's yaw in the pose. A little off 180 shows both face and flank.</summary>
    public float Heading { get; init; } = 205;

    public Template<EffectHandler> Cheer { get; init; } = Finales.Stars;

    /// <summary>A fresh set for one chunk.</summary>
    public BaseChunkComponent[] Components() =>
    [
        new PlayFinishAnimationComponent
        {
            sendCompleteLevelEvent = true,
            delayBeforeFinishAnimation = GULP_SECONDS,
            turnAnimationInfo = new() { duration = TURN_SECONDS, curve = Curve.EaseInOut },
            finishHeading = Heading,
            effect = Cheer,
        },
        new FinishCameraMovementComponent
        {
            sendCompleteLevelEvent = true,
            delayBeforeFinishLevel = LONGEST_SECONDS,
            gameLevelMove = Swoop(),
            bonusLevelMove = Swoop(),
        },
    ];

    private FinishCameraMove Swoop() => new()
    {
        offset = new(Focus - Rotations.Euler(Pitch, 0, 0).Rotate(Vector3.UnitZ) * Distance, new(Pitch, 0, 0), Vector3.One),
        animationInfo = new() { duration = SWOOP_SECONDS, curve = Curve.EaseInOut },
    };
}
