namespace FinToFur.Game.Ui.Windows;

/// <summary>The kinds of window. At most one of each is open at a time.</summary>
public enum WindowType
{
    MenuScreen,
    GameScreen,
    WinScreen,
    LoseScreen,
    RateUs,
    DebugScreen,
    BonusScreen,
    ReviveScreen,
    FadeOutScreen,
    FadeInScreen,
    DeathScreen,
    ChestScreen,
    MuseumScreen,
    EvolveScreen,
    NeedReplayScreen,
    NeedReplayWithSelectScreen,
    PlayInSuperCreatureScreen,
    BranchesScreen,
    SettingsWindow,
}
