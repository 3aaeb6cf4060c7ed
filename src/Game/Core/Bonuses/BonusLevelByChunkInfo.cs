using FinToFur.Game.Core.Configuration;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Bonuses;

/// <summary>The length, the pace and the spawning of a bonus level.</summary>
public sealed class BonusLevelByChunkInfo
{
    internal int timeOnLevel;
    internal float speedMultiply = 1;
    internal GenerationInfo bonusLevelInfo = null!;

    /// <summary>An alternative that a remote switch turns on.</summary>
    internal GenerationInfo? newBonusLevelInfo;

    public GenerationInfo BonusLevelInfo => (AbTestController.IsNewBonusLevelAvailable ? newBonusLevelInfo : null) ?? bonusLevelInfo;
}
