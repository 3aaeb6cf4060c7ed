using FinToFur.Game.Core.Configuration;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Bonuses;

/// <summary>The length, the pace and the spawning of a bonus level.</summary>
public sealed class BonusLevelByChunkInfo
{
    internal int timeOnLevel;
    internal float speedMultiply = 1;
    internal GenerationInfo bonusLevelInfo = null!;

    /// <summary>Whether there is an alternative that a remote switch turns on.</summary>
    internal bool isNewBonusLevelsAvailable;
    internal GenerationInfo newBonusLevelInfo = null!;

    public GenerationInfo BonusLevelInfo =>
        isNewBonusLevelsAvailable && AbTestController.IsNewBonusLevelAvailable ? newBonusLevelInfo : bonusLevelInfo;
}
