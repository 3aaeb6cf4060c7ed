/*
 * Drives the death, lose and revive windows in an otherwise empty headless game, where the
 * constructor spawns only the window managers and an event system. Open shows a window by its
 * type, and the tests then advance game time, tap buttons and check what is left. Callbacks and
 * window events write to the shared list heard, so one comparison checks both their number and
 * their order.
 */
using FinToFur.Content.Scenes.Managers;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Endings;

public sealed class DefeatWindowTests : IDisposable
{
    private readonly Headless game = new(new() { IsEmpty = true });
    private readonly List<string> heard = [];

    public DefeatWindowTests() => WindowManagers.Build().With(new EventSystem()).Spawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_death_resets_once_behind_the_full_cover()
    {
        DeathWindow.OnFadingIn += () => heard.Add("covered");
        DeathWindow.OnFadeIn += () => heard.Add("uncovered");
        DeathWindow.OnFadeOut += () => heard.Add("gone");
        var info = new DeathWindowInfo();
        var window = Open<DeathWindow>(WindowType.DeathScreen, info);
        var cover = Assert.Single(((FadeAnimation)window.fadeAnimation).Graphics);
        // Set only after opening, because it needs the cover found in the window; this works as
        // the window keeps using the same info object. The logged alpha of 1 shows that the reset
        // ran under a full cover.
        info.fadingInCallback = () => heard.Add($"reset at {cover.Color.A}");

        game.Run(3);

        Assert.Equal(["covered", "reset at 1", "uncovered", "gone"], heard);
        Assert.False(window.Exists());
    }

    [Fact]
    public void A_reset_that_fails_does_not_leave_the_screen_dark()
    {
        var window = Open<DeathWindow>(WindowType.DeathScreen, new DeathWindowInfo { fadingInCallback = () => throw new IOException() });

        Assert.Single(game.ExpectErrors(() => game.Run(3)));
        Assert.False(window.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_revives_and_otherwise_the_countdown_runs_out(bool isWatched)
    {
        // Starts as the opposite of the value expected at the end, so the last assertion holds
        // only if the flow writes the flag in both cases.
        GameManager.IsNeedRevive = !isWatched;
        var window = Open<LoseWindow>(WindowType.LoseScreen);
        game.Run(1.1f);
        Assert.Equal("4", window.timerText.Value);

        game.Tap(window.reviveButton);
        game.Run(1);
        if (!isWatched)
        {
            game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        }

        game.Run(3);
        // 5.1 seconds have been run since opening, yet the unrevived window must still be there;
        // the next 3 seconds close it.
        Assert.Equal(!isWatched, window.Exists());

        game.Run(3);
        Assert.Equal((isWatched, false), (GameManager.IsNeedRevive, window.Exists()));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_revive_window_restarts_once_by_its_late_button_or_by_its_timer(float tapAfter, bool isTapTaken)
    {
        BaseReviveWindow.OnRestart += () => heard.Add("restart");
        var window = Open<BaseReviveWindow>(WindowType.ReviveScreen, new ReviveWindowInfo { percent = 0.456f });
        // 0.456 must read 45, so the percentage is cut off, not rounded to 46.
        Assert.Equal("45% completed", window.percentText.Value);

        game.Run(tapAfter);
        game.Tap(window.restartButton);
        game.Tap(window.restartButton);
        // After 1 second the taps are ignored and the timer restarts later; after 2 seconds the
        // first tap restarts, and neither the second tap nor the timer may add another.
        Assert.Equal(isTapTaken, heard.Count > 0);

        game.Run(6);
        Assert.Equal(["restart"], heard);
    }

    private static T Open<T>(WindowType type, BaseWindowInfo? info = null) where T : BaseWindow
    {
        WindowManager.Instance.ShowWindow(type, info);
        // The window just shown is the last of the active ones; the cast fails the test if the
        // type opened another class.
        return (T)WindowManager.Instance.ActiveWindows[^1];
    }
}
