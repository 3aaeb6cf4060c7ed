/*
 * Extends the common debug window with controls for DNA, the museum, the chest room and the number
 * of creatures to eat. Created lets the base set itself up, then restores the test level flag that
 * the base overwrites and moves an open menu screen out of the way. Hide undoes that last step and
 * reports the target, so the paths that call it, closing without a reload, setting a level or
 * opening a room, all pass the target on.
 */
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>The debug window of this game: besides the common controls it adds DNA, opens the rooms and overrides the level's target.</summary>
public sealed class DebugWindow : BaseDebugWindow
{
    public const int NO_OVERRIDE = -1;

    internal TextField creaturesCountForEatenInputField = null!;
    internal TextField addDnkInputField = null!;
    internal Button addDnkButton = null!;
    internal Button showMuseumButton = null!;
    internal Button showChestRoomButton = null!;
    internal Toggle isTestLevel = null!;

    private bool isNeedOpenMenuScreen;

    /// <summary>Gives the level's new target, or <see cref="NO_OVERRIDE"/>.</summary>
    public static event Action<int>? OnDebugWindowClosed;

    /// <summary>
    /// Holds the last valid target typed, and stays at NO_OVERRIDE until there is one.
    /// </summary>
    private int creaturesCountForEaten = NO_OVERRIDE;

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        if (isNeedOpenMenuScreen)
        {
            WindowManager.Instance.ShowWindow(WindowType.MenuScreen);
        }

        OnDebugWindowClosed?.Invoke(creaturesCountForEaten);
    }

    protected override void Created()
    {
        // Read before base.Created, which replaces the generator's flag with the stored
        // preference; it is put back once the base is done.
        bool wasTestLevel = Generator.IsTestLevel;
        base.Created();
        var windows = WindowManager.Instance;
        if (windows.IsWindowActive(WindowType.MenuScreen))
        {
            // Remembered so that Hide brings the menu screen back only if this window took it
            // away.
            isNeedOpenMenuScreen = true;
            windows.Hide(WindowType.MenuScreen);
        }

        creaturesCountForEatenInputField.OnValueChanged += text =>
        {
            // Text that is not an integer above 0 is passed over and the earlier target stays:
            // clearing the field after "12" still reports 12.
            if (DebugAmount.Parse(text) is > 0 and var target)
            {
                creaturesCountForEaten = target;
            }
        };

        Generator.IsTestLevel = wasTestLevel;
        isTestLevel.IsOn = wasTestLevel;
        isTestLevel.OnValueChanged += ToggleTestLevel;
        addDnkButton.OnClick += () => ProgressManager.DnkCount = DebugAmount.AddTo(ProgressManager.DnkCount, addDnkInputField.Value);
        showMuseumButton.OnClick += () =>
        {
            SuperCreaturesRoomController.Instance.ShowRoom(null, null);
            Hide(null, isNeedDestroy: true);
        };
        showChestRoomButton.OnClick += ShowChestRoom;
    }

    private static void ShowGameWindowOnExit()
    {
        // Removes itself, so that one debug visit restores the game screen once and later exits
        // are left alone.
        ChestRoomController.OnChestRoomExit -= ShowGameWindowOnExit;
        WindowManager.Instance.ShowWindow(WindowType.GameScreen);
    }

    // The switch can only be turned off here: turning it on is the other toggle's work.
    private void ToggleTestLevel(bool isOn)
    {
        // Turning the toggle on while the generator's flag is off gives false, and the toggle is
        // set back to match.
        bool result = isOn && Generator.IsTestLevel;
        Generator.IsTestLevel = result;
        isTestLevel.IsOn = result;
    }

    private void ShowChestRoom()
    {
        Hide(null, isNeedDestroy: true);
        WindowManager.Instance.Hide(WindowType.GameScreen);
        // Removing before adding keeps a single subscription, even if the button is used again
        // before the room has been left. The handler is static, so it does not depend on this
        // window, which is hidden by then.
        ChestRoomController.OnChestRoomExit -= ShowGameWindowOnExit;
        ChestRoomController.OnChestRoomExit += ShowGameWindowOnExit;
        ChestRoomController.Instance.DebugShowChestRoom();
    }
}
