namespace FinToFur.Game.Ui.Ads;

/// <summary>Which video a button offers.</summary>
public enum AdsButtonType
{
    /// <summary>The button names its placement itself.</summary>
    None = 0,
    DnaX3 = 1,
    AddDnaEvolveWindow = 2,
    Skip = 3,
}
