using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Tests.Core.Levels;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Debugging;

/// <summary>The debug window, opened by its key and worked by taps and typing, as a tester would.</summary>
public sealed class DebugWindowTests : IDisposable
{
    private Headless game = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_key_opens_the_window_only_in_a_debug_run(bool isDebug)
    {
        game = Headless.AtLevel(2, new() { IsDebug = isDebug });
        Assert.False(Preferences.HasKey(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL));
        PressKey(TouchManager.DEBUG_KEY);
        game.Run(1);

        Assert.Equal(isDebug, WindowManager.Instance.IsWindowActive(WindowType.DebugScreen));
        Assert.Equal(isDebug, SceneLoader.Find<DebugWindow>() != null);

        // The window notes the generator's test switch as it finds it.
        Assert.Equal(isDebug, Preferences.HasKey(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL));
        Assert.False(Preferences.GetFlag(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL));
    }

    [Theory]
    [InlineData(false, "250", 40, 290)]
    [InlineData(true, "250", 40, 290)]
    [InlineData(false, "-90", 40, 0)]
    [InlineData(true, "-", 40, 40)]
    [InlineData(false, "", 40, 40)]
    [InlineData(true, "2147483647", 40, 1_000_000_000)]
    public void A_typed_amount_is_added_to_the_balance_within_its_bounds(bool isDna, string typed, int before, int after)
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        ProgressManager.CoinsCount = ProgressManager.DnkCount = before;
        var window = Open();

        var field = isDna ? window.addDnkInputField : window.addCoinsInputField;
        TypeInto(field, typed);
        game.Tap(isDna ? window.addDnkButton : window.addCoinsButton);

        Assert.Equal(after, isDna ? ProgressManager.DnkCount : ProgressManager.CoinsCount);
        Assert.Equal(before, isDna ? ProgressManager.CoinsCount : ProgressManager.DnkCount);
    }

    [Fact]
    public void Choosing_the_seventh_level_moves_the_save_there_and_plays_it()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        var generator = LevelManager.Instance.Generator;
        var window = Open();

        game.Tap(window.levelsChoose);
        game.Tap(window.levelsChoose.Rows.GetAllInChildren<Button>()[6]);
        Assert.StartsWith("7: ", window.levelsChoose.Caption.Value);
        game.Tap(window.setLevelButton);
        game.WaitForLevel();

        Assert.Equal(6, ProgressManager.LastCompletedGeneratorLevelNumber);
        Assert.Equal(generator.GetChunkByLevelNumber(7).Name + Instantiation.COPY_SUFFIX, game.Level.ExistedChunk.Name);
        var stages = EvolutionStateManager.Instance;
        var stagesUpToSeven = Enumerable.Range(1, 7).Select(level => generator.GetChunkByLevelNumber(level).EvolutionStage).Distinct().ToList();
        Assert.All(stagesUpToSeven, state => Assert.True(stages.IsEvolutionStateUnlocked(state)));
        Assert.All(stagesUpToSeven[..^1], state => Assert.True(stages.IsEvolutionStateCompleted(state)));
        Assert.False(stages.IsEvolutionStateCompleted(stagesUpToSeven[^1]));
    }

    [Fact]
    public void The_folded_out_list_shows_the_level_after_the_last_completed_one()
    {
        game = Headless.AtLevel(30, new() { IsDebug = true });
        var window = Open();

        game.Tap(window.levelsChoose);
        game.Run(0.5f);

        var view = window.levelsChoose.GetInChildren<ScrollView>()!.Viewport.WorldRect;
        var row = window.levelsChoose.Rows.GetAllInChildren<Button>().Single(row => row.GetInChildren<Text>()!.Value.StartsWith("30: ", StringComparison.Ordinal));
        Assert.True(view.Contains(row.RectTransform.WorldRect.Center), $"The row of level 30 lies at {row.RectTransform.WorldRect}, out of {view}.");
    }

    [Fact]
    public void The_version_switch_brings_the_branches_and_a_level_of_another_branch_can_be_chosen()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        var window = Open();
        Assert.False(window.evolutionBranchesDropDown.SceneObject.IsActive);

        game.Tap(ChangeVersion.versionDropdown);
        game.Tap(ChangeVersion.versionDropdown.Rows.GetAllInChildren<Button>()[1]);
        game.Tap(ChangeVersion.changeVersionButton);
        game.WaitForLevel();
        Assert.EndsWith(".1", BrondelController.BrondelVersion);

        window = Open();
        Assert.True(window.evolutionBranchesDropDown.SceneObject.IsActive);
        game.Tap(window.evolutionBranchesDropDown);
        game.Tap(window.evolutionBranchesDropDown.Rows.GetAllInChildren<Button>()[1]);
        Assert.Equal("2 branch", window.evolutionBranchesDropDown.Caption.Value);
        game.Tap(window.setLevelButton);
        game.WaitForLevel();

        Assert.Equal(2, ProgressManager.EvolutionBranchNumber);
        var secondBranch = UsualLevelInfoByType.GetBranch(2).states;
        Assert.Contains(game.Level.ExistedChunk.EvolutionStage, secondBranch);
    }

    [Theory]
    [InlineData("25", 25)]
    [InlineData("", DebugWindow.NO_OVERRIDE)]
    [InlineData("0", DebugWindow.NO_OVERRIDE)]
    public void Closing_hands_the_typed_target_to_the_level(string typed, int expected)
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        int target = game.Level.ExistedChunk.CreaturesEatenForWin;
        List<int> heard = [];
        DebugWindow.OnDebugWindowClosed += heard.Add;
        var window = Open();

        TypeInto(window.creaturesCountForEatenInputField, typed);
        game.Tap(window.closeButton);
        game.Run(1);

        Assert.Equal([expected], heard);
        Assert.Equal(expected == DebugWindow.NO_OVERRIDE ? target : expected, game.Level.ScoreCanvas.MaxScore);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.DebugScreen));
    }

    [Fact]
    public void The_room_buttons_open_the_museum_and_the_chest_room_and_the_game_window_returns_after_the_chests()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        List<string> heard = [];
        SuperCreaturesRoomController.OnShow += () => heard.Add("museum");
        ChestRoomController.OnChestRoomEnter += () => heard.Add("chests");

        game.Tap(Open().showMuseumButton);
        game.WaitUntil(() => heard.Count == 1);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.DebugScreen));
        SuperCreaturesRoomController.Instance.CloseRoom();
        game.Run(2);

        game.Tap(Open().showChestRoomButton);
        game.WaitUntil(() => heard.Count == 2);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.GameScreen));
        // The button brings one key along: open a chest with it, then leave.
        var room = ChestRoomController.Instance;
        Vector2? chest = null;
        game.WaitUntil(() => room is { KeysCount: 1, Key.IsWhole: true } && (chest = WindowHabits.ChestPoint(room.Chests[0])) != null);
        game.Tap(chest!.Value);
        var chests = WindowManager.Instance.ActiveWindows.OfType<ChestOpenWindow>().Single();
        game.WaitUntil(() =>
        {
            if (chests.BackButton.IsShow || chests.ContinueButton.IsShow)
            {
                game.Tap(chests.BackButton.IsShow ? chests.BackButton : chests.ContinueButton);
            }

            return !room.IsRoomShown;
        });
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.GameScreen));

        Assert.Equal(["museum", "chests"], heard);
    }

    [Fact]
    public void The_console_lists_what_was_logged_shows_a_chosen_entry_and_clears()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        for (int repeat = 0; repeat < 10; repeat++)
        {
            Log.Warning("The same warning");
        }

        game.ExpectErrors(() => Log.Error("An error"));
        game.Tap(Open().consoleButton);
        var console = SceneLoader.Find<ConsoleWindow>()!;
        game.Run(0.5f);

        var rows = console.Items.TakeLast(2).ToList();
        Assert.Equal([("The same warning", "10"), ("An error", "")], rows.Select(row => (row.messageText.Value, row.countText.Value)));
        game.Tap(rows[1]);
        Assert.Equal("An error", console.messageText.Value);
        Assert.Contains(nameof(The_console_lists_what_was_logged_shows_a_chosen_entry_and_clears), console.stacktraceText.Value, StringComparison.Ordinal);
        game.Tap(rows[0]);
        Assert.Equal(("The same warning", ""), (console.messageText.Value, console.stacktraceText.Value));

        game.Tap(console.clearButton);
        game.Step();
        Assert.Empty(SceneLoader.FindAll<ConsoleItem>());
        Assert.Empty(Game.Core.Logs.LogConsole.Instance.Logs);
    }

    [Fact]
    public void A_reset_wipes_the_save_but_keeps_the_test_switches()
    {
        game = Headless.AtLevel(9, new() { IsDebug = true });
        ProgressManager.CoinsCount = 500;
        Preferences.SetString("current_test_generator", "kept");
        SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).PartCollected(UsualSourceType.SoftCurrency, 2);
        ProgressManager.LastCompletedGeneratorLevelNumber = 0;
        TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);
        LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = true;
        UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve = 4;
        var window = Open();

        game.Tap(window.resetPrefs);
        game.WaitForLevel();
        var afterReset = new RecordedEvents(game);
        TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);

        Assert.Equal((0, 0), (ProgressManager.CoinsCount, ProgressManager.SummaryLastCompletedLevel));
        Assert.Equal(0, SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).CompletedPartsCount);
        // A step goes out once a run, even when the save under it is wiped.
        Assert.Empty(afterReset.TutorialSteps);
        Assert.Equal((false, 0), (LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom, UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve));
        Assert.Equal(LevelManager.Instance.Generator.GetChunkByLevelNumber(1).EvolutionStage, game.Level.ExistedChunk.EvolutionStage);
        Assert.Equal("kept", Preferences.GetString("current_test_generator"));
        Assert.True(Preferences.HasKey(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL));
    }

    [Fact]
    public void The_rows_drop_into_an_even_column_in_which_the_branch_row_leaves_no_gap_outside_branch_mode()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });

        var window = Open();

        var shown = window.controlRows.Where(row => row.SceneObject.IsActive).ToList();
        Assert.Equal(window.controlRows.Count - 1, shown.Count);
        Assert.DoesNotContain(window.branchesTestJsons!.Transform, shown.Cast<Transform>());
        float[] steps = [.. shown.Zip(shown.Skip(1), (above, below) => above.AnchoredPosition.Y - below.AnchoredPosition.Y)];
        Assert.All(steps, step => Assert.Equal(steps[0], step, 0.01f));
        Assert.True(steps[0] > 0);
    }

    [Fact]
    public void The_menu_window_gives_way_to_the_debug_window_and_comes_back_after_it()
    {
        game = Headless.AtLevel(2, new() { IsDebug = true });
        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));

        var window = Open();
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));
        game.Tap(window.closeButton);
        game.Run(1);

        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));
    }

    private static Game.Core.Configuration.ChangeConfigVersion ChangeVersion =>
        SceneLoader.Find<Game.Core.Configuration.ChangeConfigVersion>()!;

    private DebugWindow Open()
    {
        PressKey(TouchManager.DEBUG_KEY);
        game.WaitUntil(() => SceneLoader.Find<DebugWindow>() != null);
        game.Run(1);
        return SceneLoader.Find<DebugWindow>()!;
    }

    private void PressKey(Key key)
    {
        game.Send(InputEvent.KeyDown(key));
        game.Send(InputEvent.KeyUp(key));
    }

    // Clears the field with its backspace first, as a tester would.
    private void TypeInto(TextField field, string typed)
    {
        game.Tap(field);
        while (field.Value.Length > 0)
        {
            PressKey(Key.Backspace);
        }

        foreach (char character in typed)
        {
            PressKey(character == '-' ? Key.Minus : Key.Digit0 + (character - '0'));
        }
    }
}
