/*
 * Drives the window manager on a test canvas through opening, hiding and destroying windows, and
 * checks the order of its reports and the state of the input. Windows come from templates built by
 * Window, whose scale animation sets how long they take to show and hide. The callbacks made by
 * Info write to the shared list heard, which the tests compare as a whole, so a missing, extra or
 * misplaced report fails. Windows with a duration of zero finish within the call itself; the
 * others need the game to run.
 */
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Tests.Ui.Windows;

public sealed class WindowManagerTests : IDisposable
{
    private const WindowType PLAIN = WindowType.MenuScreen;
    private const WindowType ANIMATED = WindowType.WinScreen;

    private readonly TestEngine game = new();
    private readonly EventSystem events;
    private readonly WindowManager windows;
    /// <summary>
    /// Log of callbacks in the order in which they arrive.
    /// </summary>
    private readonly List<string> heard = [];

    public WindowManagerTests()
    {
        var canvas = new TestCanvas(game);
        events = canvas.EventSystem;
        windows = new WindowManager
        {
            windowTransform = canvas.Root.Transform,
            windowsPrefabs = [Window(PLAIN, 0), Window(ANIMATED, 0.5f), Window(WindowType.RateUs, 0), Window(WindowType.DebugScreen, 0)],
        };
        canvas.Root.Add(windows);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// While the hide still plays, the window already counts as inactive and input is off. At its
    /// end the caller's callback comes first, then the static event, and the window's own onHided
    /// last.
    /// </summary>
    [Fact]
    public void Input_is_off_while_a_window_comes_and_goes_and_everyone_hears_of_it_in_order()
    {
        BaseWindow.OnHided += _ => heard.Add("event");
        windows.ShowWindow(ANIMATED, Info("win"));
        Assert.False(events.IsEnabled);
        game.Run(0.6f);
        Assert.True(events.IsEnabled);

        windows.Hide(ANIMATED, () => heard.Add("caller"));
        Assert.Equal((false, false), (events.IsEnabled, windows.IsWindowActive(ANIMATED)));
        game.Run(0.6f);

        Assert.Equal(["win shown", "caller", "event", "win destroyed"], heard);
        Assert.True(events.IsEnabled);
    }

    /// <summary>
    /// The second show of an open window is dropped together with its info, and so is a type that
    /// has no prefab. A caller hiding a closed window still gets its callback, so code that waits
    /// for it does not hang.
    /// </summary>
    [Fact]
    public void A_window_that_is_open_or_unknown_is_not_opened_and_hiding_a_closed_one_calls_back_at_once()
    {
        windows.ShowWindow(PLAIN);
        windows.ShowWindow(PLAIN, Info("second"));
        windows.ShowWindow(WindowType.ChestScreen, Info("unknown"));
        windows.Hide(ANIMATED, () => heard.Add("closed"));

        Assert.Single(windows.ActiveWindows);
        Assert.Equal(["closed"], heard);
    }

    /// <summary>
    /// At 0.2 of 0.5 seconds the show is unfinished, so "win shown" must never be heard, even after
    /// a further second. The end is reported on both ways out, by a hide or by direct destruction.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_that_is_cut_short_never_reports_and_gives_input_back(bool isAnimated)
    {
        windows.ShowWindow(ANIMATED, Info("win"));
        game.Run(0.2f);
        if (isAnimated)
        {
            windows.Hide(ANIMATED);
        }
        else
        {
            windows.ActiveWindows[0].Destroy();
        }

        game.Run(1);

        Assert.Equal(["win destroyed"], heard);
        Assert.Empty(windows.ActiveWindows);
        Assert.True(events.IsEnabled);
    }

    /// <summary>
    /// Hidden without being destroyed, the window stays with the manager. ShowHiddenWindow receives
    /// only the type, so the second "menu shown" proves that the first info was kept.
    /// </summary>
    [Fact]
    public void A_window_that_hid_itself_stays_open_and_comes_back_with_its_first_info()
    {
        windows.ShowWindow(PLAIN, Info("menu"));
        windows.ActiveWindows[0].Hide(isNeedDestroy: false);
        windows.ShowHiddenWindow(PLAIN);

        Assert.Equal(["menu shown", "menu hidden", "menu shown"], heard);
    }

    /// <summary>
    /// The plain window hides within the call, so its callback opens a new window while the manager
    /// is still working through the others. That new window must be neither hidden too nor keep the
    /// animated one from being reached.
    /// </summary>
    [Fact]
    public void Hiding_all_reaches_every_window_and_keeps_one_that_a_callback_opens()
    {
        windows.ShowWindow(PLAIN, new BaseWindowInfo { onHided = _ => windows.ShowWindow(WindowType.RateUs) });
        windows.ShowWindow(ANIMATED, Info("win"));

        windows.HideAllActiveWindows();
        game.Run(1);

        Assert.Equal(["win destroyed"], heard);
        Assert.Equal(WindowType.RateUs, Assert.Single(windows.ActiveWindows).WindowType);
    }

    /// <summary>
    /// The first answer, true, comes only when the window is hidden; the second request answers
    /// false without waiting for a window.
    /// </summary>
    [Fact]
    public void A_rating_is_asked_for_once()
    {
        List<bool> answers = [];
        windows.ShowRateUs(answers.Add);
        Assert.Empty(answers);

        windows.Hide(WindowType.RateUs);
        windows.ShowRateUs(answers.Add);

        Assert.Equal([true, false], answers);
    }

    /// <summary>
    /// A window opened while the interface is off must become invisible as well, which is why the
    /// animated one is opened after the switch.
    /// </summary>
    [Fact]
    public void Switching_the_interface_off_spares_the_debug_window()
    {
        windows.ShowWindow(PLAIN);
        windows.IsNeedDisableUi = true;
        windows.ShowWindow(ANIMATED);
        windows.ShowWindow(WindowType.DebugScreen);
        Assert.Equal([0, 0, 1], Opacities());

        // The groups are gone only after a step, so their removal is checked one step later.
        windows.IsNeedDisableUi = false;
        game.Step();
        Assert.All(windows.ActiveWindows, window => Assert.Null(window.Get<CanvasGroup>()));

        windows.IsNeedDisableUi = true;
        Assert.Equal([0, 0, 1], Opacities());

        // A window without a canvas group counts as fully visible.
        IEnumerable<float> Opacities() => windows.ActiveWindows.Select(window => window.Get<CanvasGroup>()?.Alpha ?? 1);
    }

    /// <summary>
    /// Later children are drawn above earlier ones, so the list reads from bottom to top. The
    /// settings window is opened second but has to end up last.
    /// </summary>
    [Fact]
    public void A_popup_stays_above_the_windows_opened_after_it()
    {
        windows.windowsPrefabs.Add(Window(WindowType.SettingsWindow, 0, isStayingOnTop: true));
        windows.ShowWindow(ANIMATED);
        windows.ShowWindow(WindowType.SettingsWindow);
        windows.ShowWindow(PLAIN);
        windows.ShowWindow(WindowType.RateUs);

        WindowType[] bottomToTop = [.. windows.windowTransform.Children.ToArray().Select(child => child.SceneObject.Get<BaseWindow>()!.WindowType)];
        Assert.Equal([ANIMATED, PLAIN, WindowType.RateUs, WindowType.SettingsWindow], bottomToTop);
    }

    /// <summary>
    /// useAsShow makes the hide last as long as the show.
    /// </summary>
    private static BaseWindow Window(WindowType type, float seconds, bool isStayingOnTop = false) => new Template<BaseWindow>(() => new SceneObject($"{type}")
    {
        new ScaleAnimation { showUiAnimationInfo = new() { duration = seconds }, useAsShow = true }.As(out var pop),
        new BaseWindow { windowType = type, animations = [pop], isStayingOnTop = isStayingOnTop },
    });

    private BaseWindowInfo Info(string name) => new()
    {
        onShowed = () => heard.Add($"{name} shown"),
        onHided = isDestroyed => heard.Add(isDestroyed ? $"{name} destroyed" : $"{name} hidden"),
    };
}
