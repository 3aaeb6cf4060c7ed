/*
 * Defines what the level manager asks for: level prefab, level info, chunk and placement, with
 * defaults for the last two.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>The base of an asset that tells the level manager what to build next.</summary>
public abstract class LevelInfoByType<T> : ScriptableObjectSingleton<T> where T : LevelInfoByType<T>
{
    public abstract BaseLevelInfo GetLevelInfo(BaseLevel levelPrefab);

    public abstract BaseLevel GetLevelPrefab(int levelNumber);

    public abstract void Initialize(CustomGenerator generator);

    public virtual ChunkPlacement ChunkPositionInGeneratorFunc() => PlaceAfterPrevious;

    public virtual CreatureChunk GetChunks(CustomGenerator generator) =>
        generator.GetChunkByLevelNumber(ProgressManager.SummaryLastCompletedLevel + 1);

    /// <summary>
    /// Joins the chunks along Z, allowing for the new one's pivot: previous edge 50, new position 3
    /// and new edge 1 give 52. Without a previous chunk, lastPosition is kept.
    /// </summary>
    private static Vector3 PlaceAfterPrevious(Vector3 lastPosition, BaseChunk newChunk, BaseChunk? previousChunk) => previousChunk.Exists()
        ? lastPosition with { Z = previousChunk.RightUpPosition.Z + newChunk.Transform.Position.Z - newChunk.LeftDownPosition.Z }
        : lastPosition;
}
