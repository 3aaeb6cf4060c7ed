/*
 * Decides which of the two menu buttons a player has earned, marks them with a notification, and
 * gets out of the way when play begins. Created settles the branches button once, while Show
 * weighs the museum button anew each time the window appears. The window closes for good on a
 * joystick push or over a bonus chunk, but a press on either button only hides it, and closing the
 * branches screen shows it again. Two saved flags remember whether each button was ever pressed.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Ui.Menus;

/// <summary>Offers the museum and the evolution branches until the first push of the joystick.</summary>
public sealed class MenuWindow : BaseMenuWindow
{
    /// <summary>
    /// The flag is saved under this exact text, so changing a letter would make players who have
    /// pressed the button count as new to it.
    /// </summary>
    private const string IS_BRANCHES_BUTTON_WAS_PRESSED = "is_brances_button_was_pressed";
    private const string IS_MUSEUM_BUTTON_WAS_PRESSED = "is_museum_button_was_pressed";
    private const int FIRST_BRANCH = 1;
    private const int LEVELS_WITHOUT_BRANCHES = 5;
    /// <summary>
    /// Compared with the squared length, which spares a square root; it equals a push of 0.00001,
    /// so a resting stick does not close the menu.
    /// </summary>
    private const float LEAST_PUSH_SQUARED = 1e-10f;

    internal GameMetaInfo gameMeta = null!;
    internal CustomButton museumButton = null!;
    internal BaseAnimation museumButtonNotificationAnimation = null!;
    internal CustomButton branchesButton = null!;
    internal BaseAnimation branchesButtonNotificationAnimation = null!;
    internal SceneObject? foodRule;

    /// <summary>
    /// Set by the first push, so that the pushes that follow while the window is closing do not
    /// hide it again.
    /// </summary>
    private bool isHiden;

    public static bool IsBranchesButtonWasPressed
    {
        get => Preferences.GetFlag(IS_BRANCHES_BUTTON_WAS_PRESSED);
        set => Preferences.SetFlag(IS_BRANCHES_BUTTON_WAS_PRESSED, value);
    }

    public static bool IsMuseumButtonWasPressed
    {
        get => Preferences.GetFlag(IS_MUSEUM_BUTTON_WAS_PRESSED);
        set => Preferences.SetFlag(IS_MUSEUM_BUTTON_WAS_PRESSED, value);
    }

    /// <summary>
    /// In the first branch 5 completed levels are not enough and 6 are; in any other branch the
    /// count does not matter.
    /// </summary>
    private static bool AreBranchesOffered => AbTestController.IsBranchesAvailable
        && (ProgressManager.EvolutionBranchNumber != FIRST_BRANCH
            || UsualLevelInfoByType.CompletedLevelsInCurrentBranch() > LEVELS_WITHOUT_BRANCHES);

    /// <summary>
    /// Any one of three signs of progress will do. The two level tests differ at the edge: with a
    /// minimum of 3, generator level 3 qualifies, but the summary level has to reach 4.
    /// </summary>
    private bool IsMuseumOffered => AbTestController.IsSuperCreatureAvailable
        && (ChestRoomController.IsFirstKeyWasPickUped
            || ProgressManager.LastCompletedGeneratorLevelNumber >= gameMeta.MinimumMuseumLevel
            || (AbTestController.IsBranchesAvailable && ProgressManager.SummaryLastCompletedLevel > gameMeta.MinimumMuseumLevel));

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        if (IsMuseumOffered)
        {
            OfferMuseum();
        }
        else
        {
            museumButton.SceneObject.SetActive(false);
        }

        SwitchButtons(isOn: true);
    }

    public override void Hide(Action? onComplete, bool isNeedDestroy)
    {
        base.Hide(onComplete, isNeedDestroy);
        // A closing window takes no second press; Show turns the buttons on again.
        SwitchButtons(isOn: false);
    }

    protected override void Created()
    {
        if (!AreBranchesOffered)
        {
            branchesButton.SceneObject.SetActive(false);
        }
        else if (!IsBranchesButtonWasPressed)
        {
            branchesButtonNotificationAnimation.Show();
        }

        museumButton.Button.OnClick += MuseumButton_OnClick;
        branchesButton.Button.OnClick += BranchesButton_OnClick;
        // The event is static and outlives the window, so Destroyed must unsubscribe, or a push
        // would still reach a destroyed window.
        GameWindow.OnJoystick += GameWindow_OnJoystick;
    }

    protected override void Started()
    {
        // The level has its chunk by now; the words pop in later than the window.
        foodRule?.SetActive(LevelManager.Instance.CurrentLevel?.CurrentCreatureChunk?.IsNeedShowFoodRule ?? true);
        // A bonus chunk gets no menu, so the window goes as soon as it has started.
        if (BonusLevelController.Instance.Chunk is { ChunkType: ChunkType.Bonus })
        {
            Hide(null, isNeedDestroy: true);
        }
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
    }

    private void OfferMuseum()
    {
        museumButton.Show();
        // The notification stays until the first press ever, and after that returns whenever the
        // coins suffice for a creature part.
        if (!IsMuseumButtonWasPressed || SuperCreaturesRoomController.Instance.IsCoinsEnoughToBuyCreaturePart())
        {
            museumButtonNotificationAnimation.Show();
        }
    }

    private void SwitchButtons(bool isOn) => museumButton.Button.IsEnabled = branchesButton.Button.IsEnabled = isOn;

    private void GameWindow_OnJoystick(Vector2 direction)
    {
        if (!isHiden && direction.LengthSquared() >= LEAST_PUSH_SQUARED)
        {
            isHiden = true;
            Hide(null, isNeedDestroy: true);
        }
    }

    private void MuseumButton_OnClick()
    {
        SuperCreaturesRoomController.Instance.ShowRoom(0, null);
        IsMuseumButtonWasPressed = true;
        museumButtonNotificationAnimation.Hide();
        // Kept alive rather than destroyed, so the same window can be shown again.
        Hide(null, isNeedDestroy: false);
    }

    private void BranchesButton_OnClick()
    {
        Hide(null, isNeedDestroy: false);
        IsBranchesButtonWasPressed = true;
        branchesButtonNotificationAnimation.Hide();
        // Closing the branches screen runs Show, which checks the museum offer again and switches
        // both buttons back on.
        WindowManager.Instance.ShowWindow(WindowType.BranchesScreen, new BaseWindowInfo { onHided = _ => Show(null) });
    }
}
