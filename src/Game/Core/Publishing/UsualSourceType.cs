namespace FinToFur.Game.Core.Publishing;

/// <summary>Where an item or a currency came from; sent with item events as its number.</summary>
public enum UsualSourceType
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
    IAP = 5,
}
