/*
 * Wins the fifth level in a headless game, which brings up the rating window before the win
 * window, and checks where each answer leads. WinTheFifthLevel has to run first, as it fills game
 * and window. Opened links are only recorded by the game, so the tests can compare them.
 */
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Ratings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Ratings;

public sealed class RateUsWindowTests : IDisposable
{
    private const string STORE = "https://example.org/store";

    private readonly TemporaryFolder files = new();
    private Headless game = null!;
    private RateUsWindow window = null!;

    public void Dispose()
    {
        game.Dispose();
        files.Dispose();
    }

    /// <summary>
    /// Four stars are enough to open the store and three are not; with no store address even five
    /// open nothing.
    /// </summary>
    [Theory]
    [InlineData(3, STORE, 0)]
    [InlineData(4, STORE, 1)]
    [InlineData(5, "", 0)]
    public void A_good_rating_opens_the_store_if_there_is_one_and_any_leads_to_the_win_window(int stars, string store, int opened)
    {
        WinTheFifthLevel(store);
        // Chooses all five stars first, so the count below also proves that a rating can be
        // lowered again.
        game.Tap(window.starsButton[4]);
        game.Tap(window.starsButton[stars - 1]);
        game.Run(1);
        Assert.Equal(stars, window.starsButtonAnimation.Count(fill => fill.IsShow));

        game.Tap(window.rateButton);
        // A second tap must not open the store twice.
        game.Tap(window.rateButton);
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));

        Assert.Equal(Enumerable.Repeat(new Uri(STORE), opened), game.OpenedLinks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_later_or_a_quit_the_game_goes_on_and_never_asks_again(bool quits)
    {
        WinTheFifthLevel(STORE);
        if (quits)
        {
            // Quits with the question unanswered, which must count as asked just as much as
            // putting it off.
            game.Restart();
            game.WaitUntil(() => game.CanSteer);
        }
        else
        {
            game.Bot.PlayOn();
        }

        game.Bot.PlayUntil(() =>
        {
            // Stands inside the condition so that it is checked throughout the next level, not
            // only at its end.
            Assert.False(WindowManager.Instance.IsWindowActive(WindowType.RateUs));
            return WindowManager.Instance.IsWindowActive(WindowType.WinScreen);
        });
        Assert.Empty(game.OpenedLinks);
    }

    private void WinTheFifthLevel(string store)
    {
        game = Headless.AtLevel(1, new()
        {
            ConfigPath = files.Write("config.json", $$"""{"store_url": "{{store}}"}"""),
            PrepareSave = () => ProgressManager.SummaryLastCompletedLevel = 4,
        });
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.RateUs));
        window = SceneLoader.Find<RateUsWindow>()!;
        game.Run(1);
    }
}
