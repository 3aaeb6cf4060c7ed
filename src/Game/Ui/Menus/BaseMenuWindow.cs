using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Menus;

/// <summary>A window that lies over a level which has not started yet.</summary>
public abstract class BaseMenuWindow : BaseWindow;
