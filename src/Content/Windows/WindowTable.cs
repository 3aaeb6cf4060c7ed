/*
 * Gathers the templates of the layout classes into one list of BaseWindow, without keys beside the
 * entries.
 */
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Content.Windows;

/// <summary>Every window that the game can open, one for each <see cref="WindowType"/>.</summary>
internal static class WindowTable
{
    /// <summary>
    /// The expression body makes a new list at each call, so a caller that adds or removes entries
    /// changes only its own.
    /// </summary>
    public static List<BaseWindow> Prototypes() =>
    [
        FadeLayouts.Out,
        MenuLayout.Template,
        GameLayout.Template,
        WinLayout.Template,
        RateUsLayout.Template,
        BonusEndLayout.Template,
        DeathLayout.Template,
        LoseLayout.Template,
        ReviveLayout.Template,
        EvolveLayout.Template,
        ReplayLayout.Template,
        ReplayChoiceLayout.Template,
        BranchesLayout.Template,
        SettingsLayout.Template,
        MuseumLayout.Template,
        PlaySuperCreatureLayout.Template,
        ChestLayout.Template,
        DebugLayout.Template,
    ];
}
