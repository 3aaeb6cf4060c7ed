namespace FinToFur.Game.Meta.Museum;

/// <summary>The museum window's offers, which the remote value may replace.</summary>
public sealed class SuperCreatureRoomWindowJsonInfo
{
    public int getAdsRewardCoinsCount = 20;
    public int maxAdsRewardPressedCount = 3;
    public float getAdsRewardTimeDelay = 10;
    public int playInCreatureDelay = 60;
}
