using FinToFur.Game.Meta.Museum;

namespace FinToFur.Game.Meta.Chests;

/// <summary>What a chest pays: coins, DNA or a super creature's part, and whether that is the visit's big prize.</summary>
public record struct ChestRewardInfo
{
    internal int rewardCoinsCount;
    internal int rewardDnaCount;
    internal SuperCreaturePart? creaturePart;
    internal bool isBigReward;

    public readonly int RewardCoinsCount => rewardCoinsCount;

    public readonly int RewardDnaCount => rewardDnaCount;

    public readonly SuperCreaturePart? CreaturePart => creaturePart;

    public readonly bool IsBigReward => isBigReward;
}
