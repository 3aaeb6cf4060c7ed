/*
 * Keeps the count that decides when a level is won. In ordinary levels, points from eaten
 * creatures and finished farm land pass through UpdateScore, which clamps the count and tells the
 * counter, the tutorial and the level. Bonus levels ignore points and fill the count when their
 * end is announced. The sources are static events, so StartListening must be matched by
 * StopListening, or a finished level would go on counting.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;

namespace FinToFur.Game.Core.Levels;

/// <summary>Counts what is eaten or farmed up to the chunk's target, and shows it on the counter.</summary>
internal sealed class LevelScore(CreatureChunk chunk, ScoreCanvas canvas, Action<int> changed)
{
    private const int NO_DEBUG_TARGET = -1;

    private int creaturesConsumed;

    public bool IsTargetReached => creaturesConsumed >= chunk.creaturesEatenForWin;

    public void StartListening()
    {
        DebugWindow.OnDebugWindowClosed += DebugWindow_OnDebugWindowClosed;
        EnemyCreature.OnNeedUpdateScore += UpdateScore;
        FarmLandController.OnFinalStateReached += UpdateScore;
        if (chunk.ChunkType == ChunkType.Bonus)
        {
            BonusLevelController.OnBonusLevelEnd += BonusLevelController_OnBonusLevelEnd;
        }
    }

    public void StopListening()
    {
        DebugWindow.OnDebugWindowClosed -= DebugWindow_OnDebugWindowClosed;
        EnemyCreature.OnNeedUpdateScore -= UpdateScore;
        FarmLandController.OnFinalStateReached -= UpdateScore;
        // Needs no check of the chunk type, as removing a handler that was never added does
        // nothing.
        BonusLevelController.OnBonusLevelEnd -= BonusLevelController_OnBonusLevelEnd;
    }

    /// <summary>Takes the count back to nothing, and leaves the counter as it stands.</summary>
    public void Forfeit() => creaturesConsumed = 0;

    private void UpdateScore(int value)
    {
        if (chunk.ChunkType == ChunkType.Bonus)
        {
            return;
        }

        // With a target of 10, a count of 9 and a value of 3 give 10, not 12. A negative value
        // cannot take the count below 0.
        creaturesConsumed = Math.Clamp(creaturesConsumed + value, 0, chunk.creaturesEatenForWin);
        canvas.SetScore(creaturesConsumed, false);
        TutorialSteps.ScoreChanged(creaturesConsumed);
        changed(creaturesConsumed);
    }

    /// <summary>
    /// Sets the count directly, because UpdateScore returns early in a bonus level.
    /// </summary>
    private void BonusLevelController_OnBonusLevelEnd() => creaturesConsumed = chunk.creaturesEatenForWin;

    private void DebugWindow_OnDebugWindowClosed(int target)
    {
        if (target != NO_DEBUG_TARGET)
        {
            canvas.MaxScore = target;
            // Set before UpdateScore, which clamps against the chunk's target.
            chunk.OverridenCreaturesEatenForWin = target;
            UpdateScore(target);
        }
    }
}
