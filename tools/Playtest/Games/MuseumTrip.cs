using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Playtest.Games;

/// <summary>Visits to the museum by the pointer, as a player makes them, for pictures and tests.</summary>
internal static class MuseumTrip
{
    /// <summary>A stage and level from which the menu offers the museum.</summary>
    public static readonly SavePoint Start = new(EvolutionState.Turtle, 2);

    public static SuperCreaturesRoomController Room => SuperCreaturesRoomController.Instance;

    public static SuperCreatureRoomWindow? Window => WindowManager.Instance.ActiveWindows.OfType<SuperCreatureRoomWindow>().FirstOrDefault();

    /// <summary>For a save: the coins, and which parts of which creatures are owned.</summary>
    public static void Own(int coins, params (EvolutionState Creature, int Parts)[] owned)
    {
        ProgressManager.CoinsCount = coins;
        foreach (var (creature, parts) in owned)
        {
            var record = new SuperCreatureSavedData { superCreaturePartCompleted = [.. Enumerable.Range(0, 3).Select(i => i < parts)] };
            Preferences.SetString(SuperCreatureStorage.GetKeyForSave(creature), Json.Write(record));
        }
    }

    /// <summary>Presses the menu's museum door and waits until the room's window has arrived.</summary>
    public static SuperCreatureRoomWindow Enter(Headless game)
    {
        game.WaitUntil(() => WindowManager.Instance.ActiveWindows.OfType<MenuWindow>().FirstOrDefault() is { } menu
            && menu.museumButton.IsShow && menu.museumButton.Button.IsEnabled);
        var door = WindowManager.Instance.ActiveWindows.OfType<MenuWindow>().First().museumButton;
        game.WaitUntil(() => Bots.WindowHabits.Reach(door.Button) != null);
        game.Tap(door);
        game.WaitUntil(() => Window != null && !Room.ScrollGroup.SuperCreaturesPlaceholders.Any(placeholder => !placeholder.Exists()));
        game.Run(1);
        return Window!;
    }

    /// <summary>Swipes the row by one arch: towards the end for a positive step.</summary>
    public static void Swipe(Headless game, int step)
    {
        var size = Screen.Size;
        var (from, to) = step > 0 ? (0.78f, 0.2f) : (0.2f, 0.78f);
        game.Drag(new Vector2(from, 0.55f) * size, new Vector2(to, 0.55f) * size, 0.3f);
        game.Run(0.8f);
    }

    public static void Leave(Headless game)
    {
        game.Tap(Window!.backButton);
        game.WaitUntil(() => game.CanSteer && !Room.IsOpen);
    }
}
