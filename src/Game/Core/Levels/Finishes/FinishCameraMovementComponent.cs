using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Moves the camera when the chunk's target is reached. A kind of level without a move is left alone.</summary>
public sealed class FinishCameraMovementComponent : BaseChunkComponent
{
    /// <summary>The level is completed after <see cref="delayBeforeFinishLevel"/>.</summary>
    internal bool sendCompleteLevelEvent;

    internal float delayBeforeFinishLevel;
    internal FinishCameraMove? gameLevelMove;

    /// <summary>For the bonus level that follows a level. A super creature's level uses the other.</summary>
    internal FinishCameraMove? bonusLevelMove;
}
