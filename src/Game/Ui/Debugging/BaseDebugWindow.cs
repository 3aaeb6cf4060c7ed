/*
 * Ties the debug controls to the level generator, the saved progress and the preferences. Created
 * fills the level list in one of two ways, by branch or by plain level number, and then wires the
 * buttons and toggles. SetLevel hands the choice to DebugSave, as a position in the list in branch
 * mode and as the number read from the entry's text otherwise, so the fill methods and DebugSave
 * must agree on order and format. Toggles write their setting at once, while a new level, a wipe
 * or a change of data source also asks for a reload of the game scene.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>
/// The testers' window: it moves the save to any level or branch, adds coins, flips the debug switches and opens the log
/// console. What it changes takes effect as the game scene loads again.
/// </summary>
public class BaseDebugWindow : BaseWindow
{
    public const string IS_ON_DEVICE_TEST_LEVEL = "is_on_device_test_level";
    public const string SAMPLE_SCENE_NAME = GameScenes.GAME_NAME;

    private const string EXCLUDED_LEVEL_PATHS = "excluded_level_paths";
    /// <summary>
    /// DebugSave.LevelNumberOf reads the level number back from the text before the colon, so the
    /// colon must directly follow the number.
    /// </summary>
    private const string LEVEL_SEPARATOR = ": ";
    [Names(NameKind.TextKey)]
    private const string BRANCH_POSTFIX_KEY = "branch_postfix";

    internal Dropdown evolutionBranchesDropDown = null!;
    internal Button closeButton = null!;
    internal Button setLevelButton = null!;
    internal Button resetPrefs = null!;
    internal Dropdown levelsChoose = null!;

    /// <summary>What is shown only in branch mode: the branch list and its caption.</summary>
    internal SceneObject? branchesTestJsons;

    internal Button addCoinsButton = null!;
    internal TextField addCoinsInputField = null!;
    internal Toggle useTestLevel = null!;
    internal Toggle isNeedShowFps = null!;
    internal Toggle isNeedDisableUi = null!;
    internal Toggle isNeedDisableAds = null!;
    internal Toggle isDataFromBrondel = null!;
    internal Button consoleButton = null!;
    internal ConsoleWindow consoleWindow = null!;
    internal bool isNeedReloadOnClose;

    /// <summary>Optional: drops the rows of controls into place one after the other as the window opens.</summary>
    internal DropDownAnimation? controlsDropDown;

    /// <summary>The rows that drop, from the top down.</summary>
    internal List<RectTransform> controlRows = [];

    private int levelsCount;
    private int currentLevelIndex;

    /// <summary>A tester has moved the saved progress to another level of the list.</summary>
    public static event Action? OnSetLevel;

    protected static CustomGenerator Generator => LevelManager.Instance.Generator;

    private static bool IsBranchMode => AbTestController.IsBranchesAvailable;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);

        // A row that this mode leaves out, such as the branch list outside branch mode, leaves no gap.
        controlsDropDown?.ShowAnimation(controlRows.Where(row => row.SceneObject.IsActiveSelf), null);
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        controlsDropDown?.HideAnimation();
        base.Hide(onComplete, isNeedDestroy);
    }

    /// <summary>Loads the game scene in place of all that are open; the load takes effect after this frame.</summary>
    public static void ReloadGameScene() => SceneLoader.Load(SAMPLE_SCENE_NAME);

    /// <summary>For an editor binding: forgets the levels that were left out.</summary>
    public virtual void SetGenerator(int newGeneratorNumber) => Preferences.DeleteKey(EXCLUDED_LEVEL_PATHS);

    /// <summary>Keeps the chosen level in view in the folded-out list.</summary>
    public void RecalculateScrollBarValue()
    {
        currentLevelIndex = levelsChoose.Value;
        levelsCount = levelsChoose.Options.Count;
        // Index 0 gives 1, the top of the list, and index 5 of 20 gives 1 - 5/20 = 0.75. The
        // divisor is at least 1, which keeps an empty list from dividing by zero.
        float position = 1 - (float)currentLevelIndex / Math.Max(1, levelsCount);
        Tweens.Wait(0.01f, () =>
        {
            foreach (var scroll in levelsChoose.GetAllInChildren<ScrollView>(includeInactive: true))
            {
                scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = position };
            }
        }).WithId(this);
    }

    protected override void Created()
    {
        if (IsBranchMode)
        {
            ReCalculateOptionsForChooseLevelInBranchesLogic();
            RecalculateEvolutionBranchesDropDown();
        }
        else
        {
            FillLevelList();
            branchesTestJsons?.SetActive(false);
            evolutionBranchesDropDown.SceneObject.SetActive(false);
        }

        levelsChoose.OnOpened += RecalculateScrollBarValue;
        setLevelButton.OnClick += SetLevel;
        // Here and below, a toggle takes its stored state before its handler is attached, so that
        // opening the window does not run the handler. This pair is inverted, since the toggle
        // says disabled and the setting says enabled.
        isNeedDisableAds.IsOn = !BrondelController.IsAdsEnabledInDebug;
        isNeedDisableAds.OnValueChanged += isOn => BrondelController.IsAdsEnabledInDebug = !isOn;
        addCoinsButton.OnClick += () => ProgressManager.CoinsCount = DebugAmount.AddTo(ProgressManager.CoinsCount, addCoinsInputField.Value);
        resetPrefs.OnClick += ResetPrefs;
        closeButton.OnClick += Close;
        SetUpTestLevelToggle();
        isNeedShowFps.IsOn = DebugWindowSettings.IsNeedShowFPS;
        isNeedShowFps.OnValueChanged += isOn => DebugWindowSettings.IsNeedShowFPS = isOn;
        consoleButton.OnClick += () => consoleWindow.Instantiate(Transform);
        isNeedDisableUi.IsOn = WindowManager.Instance.IsNeedDisableUi;
        isNeedDisableUi.OnValueChanged += isOn => WindowManager.Instance.IsNeedDisableUi = isOn;
        isDataFromBrondel.IsOn = BrondelController.IsFromBrondel;
        // Attached after IsOn is set, or merely opening the window could reload the scene.
        isDataFromBrondel.OnValueChanged += isOn =>
        {
            BrondelController.IsFromBrondel = isOn;
            ReloadGameScene();
        };
    }

    private void FillLevelList()
    {
        currentLevelIndex = 0;
        // Blank parts are not counted, so "a;;b" lists two levels. With no path at all, the
        // generator's own list gives the count.
        int listed = AbTestController.PregeneratedLevelPaths.Split(';').Count(path => path.Trim().Length > 0);
        levelsCount = listed > 0 ? listed : Generator.pregeneratedChunksPaths.Count;
        List<string> entries = [];
        for (int number = 1; number <= levelsCount; number++)
        {
            var chunk = Generator.GetChunkByLevelNumber(number);
            if (ProgressManager.LastCompletedGeneratorLevelNumber == number)
            {
                // Entries are indexed from 0 and levels from 1, so the number of the last
                // completed level is the index of the next one: with 4 completed, index 4 selects
                // the entry for level 5. With no match the first entry stays selected.
                currentLevelIndex = number;
            }

            entries.Add(number.ToString(CultureInfo.InvariantCulture) + LEVEL_SEPARATOR + chunk.Name);
            if (Generator.IsTestLevel)
            {
                // In test level mode the list ends after its first entry, whatever the count.
                break;
            }
        }

        levelsChoose.Options = entries;
        levelsChoose.Value = currentLevelIndex;
    }

    /// <summary>
    /// Lays the chunks of the current branch's states end to end in one list.
    /// DebugSave.PutAtBranchEntry walks the same states in the same order to turn an index back
    /// into a state and a chunk.
    /// </summary>
    private void ReCalculateOptionsForChooseLevelInBranchesLogic()
    {
        List<string> entries = [];
        int? currentStateStart = null;
        foreach (var state in DebugSave.CurrentBranchStates())
        {
            if (state == ProgressManager.EvolutionStateInBranch)
            {
                // Must be taken before the state's own chunks are added, while the count still
                // equals the index of its first chunk.
                currentStateStart = entries.Count;
            }

            // A missing chunk still gets a row, because dropping it would shift every later index
            // away from what DebugSave counts.
            entries.AddRange(DebugSave.ChunksOf(state).Select(chunk => chunk?.Name ?? "-"));
        }

        levelsChoose.Options = entries;
        // If the states before the current one hold 3 chunks and the player is at chunk index 2,
        // entry 5 is selected. A current state that is not in the branch counts from 0.
        levelsChoose.Value = (currentStateStart ?? 0) + ProgressManager.ChunkIndexInBranchesLogic;
    }

    private void RecalculateEvolutionBranchesDropDown()
    {
        evolutionBranchesDropDown.Options =
            [.. Enumerable.Range(1, UsualLevelInfoByType.BranchesCount).Select(branch =>
                BrondelController.GetLocalizedString(BRANCH_POSTFIX_KEY, branch.ToString(CultureInfo.InvariantCulture)))];
        // Branches are numbered from 1 and dropdown entries from 0, hence the 1 taken off here and
        // added back in the handler.
        evolutionBranchesDropDown.Value = ProgressManager.EvolutionBranchNumber - 1;
        evolutionBranchesDropDown.OnValueChanged += index =>
        {
            // The branch is saved as soon as it is picked, without waiting for the set level
            // button, because the refilled list and DebugSave both read the branch from
            // ProgressManager.
            ProgressManager.EvolutionBranchNumber = index + 1;
            ReCalculateOptionsForChooseLevelInBranchesLogic();
        };
    }

    private void SetUpTestLevelToggle()
    {
        // The first time, the preference is seeded from the generator. From then on the stored
        // value wins and is written over the generator's flag, which DebugWindow.Created allows
        // for.
        if (!Preferences.HasKey(IS_ON_DEVICE_TEST_LEVEL))
        {
            Preferences.SetFlag(IS_ON_DEVICE_TEST_LEVEL, Generator.IsTestLevel);
        }

        useTestLevel.IsOn = Preferences.GetFlag(IS_ON_DEVICE_TEST_LEVEL);
        Generator.IsTestLevel = useTestLevel.IsOn;
        useTestLevel.OnValueChanged += isOn =>
        {
            Generator.IsTestLevel = isOn;
            Preferences.SetFlag(IS_ON_DEVICE_TEST_LEVEL, isOn);
        };
    }

    private void SetLevel()
    {
        if (IsBranchMode)
        {
            DebugSave.PutAtBranchEntry(levelsChoose.Value);
        }
        else
        {
            // The number comes from the entry's text, so "12: Name" gives level 12. A selection
            // outside the list becomes an empty text, which LevelNumberOf turns into level 1.
            DebugSave.PutAtListLevel(DebugSave.LevelNumberOf(levelsChoose.Options.ElementAtOrDefault(levelsChoose.Value) ?? ""));
            OnSetLevel?.Invoke();
        }

        Hide(null, isNeedDestroy: true);
        ReloadGameScene();
    }

    private void ResetPrefs()
    {
        // The load takes effect only after this frame, so the wipe below is done before the scene
        // starts again.
        ReloadGameScene();
        DebugSave.Wipe();
        Hide(null, isNeedDestroy: true);
    }

    private void Close()
    {
        // On this path only the reload is requested; Hide, with whatever a subclass adds to it, is
        // not called.
        if (isNeedReloadOnClose)
        {
            ReloadGameScene();
        }
        else
        {
            Hide(null, isNeedDestroy: true);
        }
    }
}
