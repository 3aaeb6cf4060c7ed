/*
 * Opens the settings window during a level and checks its layout, consent, vibration, rewards for
 * following networks, and how the game runs on beneath it. Open does the common work: given a
 * config it starts a new game, and without one it uses the game already running, as after a
 * restart. The tests then tap buttons, send focus events and let time pass before they read the
 * window, the coin balance or the files. Config and game live in fields that Dispose releases, the
 * game before its folder.
 */
using System.Globalization;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sounds;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Settings;

public sealed class SettingsWindowTests : IDisposable
{
    private const string VIDEO = "https://example.org/video";

    private readonly TemporaryFolder files = new();
    private Headless game = null!;

    public void Dispose()
    {
        game.Dispose();
        files.Dispose();
    }

    /// <summary>
    /// Looked up on each use, because closing destroys the window and reopening makes another one.
    /// </summary>
    private static SettingsWindow Window => SceneLoader.Find<SettingsWindow>()!;

    private static IEnumerable<SocialNetworkButton> Networks => Window.GetAllInChildren<SocialNetworkButton>();

    /// <summary>
    /// Consent alone decides the height of the panel. The links differ from none to a valid one and
    /// one with another scheme, while the list of networks shown stays the same.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"gdpr_applies": 1}""", true)]
    [InlineData("""{"gdpr_applies": 0, "links": {"video": "https://example.org/video"}}""", false)]
    [InlineData("""{"gdpr_applies": 1, "links": {"video": "ftp://example.org/", "news": "https://example.org/news"}}""", true)]
    public void The_panel_grows_by_one_step_for_consent_and_holds_every_network_whatever_the_links(string config, bool isConsentShown)
    {
        Open(config);

        Assert.Equal(isConsentShown, Window.withDrawConsentObject.IsActiveSelf);
        Assert.Equal(SocialNetworks.All.Select(network => network.Name), Networks.Where(button => button.SceneObject.IsActive).Select(button => button.socialNetworkName));
        // The height is the default one, plus a single buttonsOffset when the consent button is
        // shown.
        Assert.Equal(Window.defaultSizeDelta.Y + (isConsentShown ? 1 : 0) * Window.buttonsOffset, Window.backgroundRectTransform.SizeDelta.Y);
        Assert.Equal(BrondelController.BrondelVersion, Window.versionText.Value);
        Assert.True(WindowManager.Instance.CurrentValueBars[ValueBar.COINS].IsShowed);

        // The networks and their coin badges lie inside the panel.
        var panel = Window.backgroundRectTransform.WorldRect;
        Assert.All(Networks, network =>
        {
            var place = ((RectTransform)network.moneyTransform).WorldRect;
            Assert.True(place.Min.X >= panel.Min.X && place.Min.Y >= panel.Min.Y, $"{network.Name} at {place} is out of the panel at {panel}");
            Assert.True(place.Max.X <= panel.Max.X && place.Max.Y <= panel.Max.Y, $"{network.Name} at {place} is out of the panel at {panel}");
        });
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    public void The_coin_bar_takes_its_own_place_and_covers_none_of_the_window_s_buttons(int width, int height)
    {
        // Starts the game itself, as Open sets no screen size, and then calls Open without a
        // config so that this game is kept.
        game = Headless.AtLevel(2, new() { ConfigPath = files.Write("config.json", """{"gdpr_applies": 1}"""), ScreenSize = new(width, height) });
        game.WaitForLevel();
        Open();

        var coins = WindowManager.Instance.CurrentValueBars[ValueBar.COINS];
        Assert.Equal(coins.BeginPosition.Y, coins.RectTransform.AnchoredPosition.Y);
        var bar = coins.RectTransform.WorldRect;
        var buttons = Window.GetAllInChildren<CustomButton>().Where(button => button.SceneObject.IsActive).ToList();
        // Without any button the check below would pass on nothing.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button =>
        {
            var both = button.RectTransform.WorldRect.Intersect(bar);
            // Only a shared area counts: rectangles that merely touch have a width or height of 0,
            // and so does the product.
            Assert.True(both.Size.X * both.Size.Y == 0, $"{button.Name} at {button.RectTransform.WorldRect} under the bar at {bar}");
        });
    }

    [Fact]
    public void Withdrawing_consent_deletes_the_record_and_nothing_is_written_to_it_after_a_restart()
    {
        Open("""{"gdpr_applies": 1}""");
        string analytics = Path.Combine(game.DataPath, "analytics.jsonl");
        game.WaitForWrites();
        // The record must exist first, or its absence after the tap would prove nothing. Writing
        // goes on in the background, hence the wait before each look at the file.
        Assert.True(File.Exists(analytics));

        game.Tap(Window.withDrawConsentButton);
        game.WaitForWrites();
        Assert.False(File.Exists(analytics));

        game.Restart();
        game.WaitForLevel();
        // A whole level is played to the win screen, to give the game ample occasion to write
        // before the file is looked for again.
        game.Bot.FinishLevel();
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        game.WaitForWrites();
        Assert.False(File.Exists(analytics));
    }

    [Fact]
    public void The_vibration_switch_flips_the_stored_choice_and_its_picture()
    {
        Open("{}");
        var toggle = Window.GetInChildren<HapticSettingsButton>()!;
        var images = toggle.Get<ChangeImageButtonComponent>()!;
        Assert.True(images.firstImage.SceneObject.IsActiveSelf);

        game.Tap(toggle.Get<Button>()!);
        Assert.False(HapticsManager.IsHapticEnable);
        Assert.True(images.secondImage.SceneObject.IsActiveSelf);

        game.Tap(toggle.Get<Button>()!);
        // The default of -1 differs from both choices, so a 1 can only come from a value that was
        // really stored.
        Assert.Equal(1, Preferences.GetInt(HapticsManager.IS_HAPTIC_ENABLED, -1));
        Assert.True(images.firstImage.SceneObject.IsActiveSelf);

        // Changed behind the window's back: the open window is closed first, and the new one must
        // take its picture from the stored choice.
        HapticsManager.IsHapticEnable = false;
        game.Tap(Window.closeButton);
        // Gives the window time to close, so that Open does not find the old one still active.
        game.Run(1);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.SettingsWindow));
        Open();
        Assert.True(Window.GetInChildren<HapticSettingsButton>()!.Get<ChangeImageButtonComponent>()!.secondImage.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Following_pays_once_on_leaving_the_game_and_the_page_opens_on_every_click()
    {
        Open($$$"""{"links": {"video": "{{{VIDEO}}}"}}""");
        var video = Networks.Single(button => button.socialNetworkName == "video");
        int coins = ProgressManager.CoinsCount;

        game.Tap(video.button);
        // Two taps before leaving open the page twice but must pay only once.
        game.Tap(video.button);
        game.Send(InputEvent.FocusLost);
        game.Send(InputEvent.FocusGained);
        game.Run(3);
        Assert.Equal(coins + video.reward, ProgressManager.CoinsCount);
        // The badge with the reward disappears once it has been paid.
        Assert.False(video.showHideMoneyAnimation!.IsShow);

        game.Tap(video.button);
        game.Send(InputEvent.FocusLost);
        game.Send(InputEvent.FocusGained);
        game.Run(3);
        Assert.Equal(coins + video.reward, ProgressManager.CoinsCount);
        // Two taps before the first payment and one after it make three openings, though only the
        // first departure paid.
        Assert.Equal(Enumerable.Repeat(new Uri(VIDEO), 3), game.OpenedLinks);

        game.Restart();
        game.WaitForLevel();
        Open();
        // That the reward was taken is remembered across a restart, so the badge stays hidden.
        Assert.False(Networks.Single(button => button.socialNetworkName == "video").showHideMoneyAnimation!.IsShow);
    }

    [Fact]
    public void Quitting_while_the_coins_for_following_fly_keeps_them()
    {
        Open($$$"""{"links": {"video": "{{{VIDEO}}}"}}""");
        var video = Networks.Single(button => button.socialNetworkName == "video");
        int coins = ProgressManager.CoinsCount;
        game.Tap(video.button);
        game.Send(InputEvent.FocusLost);
        game.Send(InputEvent.FocusGained);
        // Two frames are enough for the icons to set off and too few for them to land.
        game.Step(2);
        var bar = WindowManager.Instance.CurrentValueBars[ValueBar.COINS];
        Assert.NotEmpty(WindowManager.Instance.GetAllInChildren<CoinAnimation>());
        // The bar still shows the old count while the icons fly, so the quit below comes before
        // the coins visibly arrive.
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), bar.coinText.Value);

        game.Restart();
        game.WaitForLevel();

        // The reward must be saved apart from the flight, since the restart cuts that short before
        // any icon lands.
        Assert.Equal(coins + video.reward, ProgressManager.CoinsCount);
        Open();
        game.Tap(Networks.Single(button => button.socialNetworkName == "video").button);
        game.Send(InputEvent.FocusLost);
        game.Run(3);
        // Following again after the restart adds nothing, so the quit kept the mark of payment
        // along with the coins.
        Assert.Equal(coins + video.reward, ProgressManager.CoinsCount);
    }

    [Fact]
    public void A_reward_that_flies_in_the_world_sets_off_behind_its_badge()
    {
        Open($$$"""{"links": {"video": "{{{VIDEO}}}"}}""");
        var video = Networks.Single(button => button.socialNetworkName == "video");
        // Switches this button from a flight on the canvas to one through the world, which needs
        // its starting point converted.
        video.isUiAnimation = false;
        // Depth is dropped to bring the badge into the plane at z = 0, where the icons are
        // expected to start.
        var badge = video.moneyTransform.Position with { Z = 0 };

        game.Tap(video.button);
        game.Send(InputEvent.FocusLost);
        // Measured right after the launch, before the flight carries the icons away. Losing focus
        // alone sets it off.
        game.Step(2);

        var icons = WindowManager.Instance.GetAllInChildren<CoinAnimation>();
        Assert.NotEmpty(icons);

        // The icons scatter by a fifth of the screen's width at most.
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(badge, icon.Transform.Position), 0, Screen.Size.X / 5));
    }

    [Fact]
    public void Closing_sends_the_coin_bar_away_and_the_game_goes_on()
    {
        Open("{}");
        game.Tap(Window.closeButton);
        game.Run(1);

        Assert.Null(SceneLoader.Find<SettingsWindow>());
        Assert.False(WindowManager.Instance.CurrentValueBars[ValueBar.COINS].IsShowed);
        // Finishing the level shows that the closed window leaves nothing behind that blocks play.
        game.Bot.FinishLevel();
    }

    [Fact]
    public void The_level_goes_on_under_the_open_settings_and_a_drag_on_them_does_not_steer()
    {
        game = Headless.AtLevel(2);
        game.WaitForLevel();
        var middle = WindowManager.Instance.CanvasRectTransform.WorldRect.Center;
        var start = game.Player.Transform.Position;
        // The same drag is made first without the window, to prove that it does steer and that the
        // later lack of movement is due to the settings.
        game.Drag(middle, middle + new Vector2(300, 0), 1.5f);
        Assert.True(game.Level.IsLevelStarted);
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 0.5f);
        Open();

        var enemies = SceneLoader.FindAll<EnemyCreature>().Where(enemy => enemy.SceneObject.IsActive).ToList();
        // ConvertAll keeps the order, so an enemy and its earlier position share an index.
        var before = enemies.ConvertAll(enemy => enemy.Transform.Position);
        var player = game.Player.Transform.Position;
        game.Drag(middle, middle + new Vector2(300, 0), 1.5f);

        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.SettingsWindow));
        // Time runs at full speed, so the window does not pause the game; at least one enemy must
        // have moved by more than 0.5 meanwhile.
        Assert.Equal(1, Time.Scale);
        Assert.Contains(enemies, enemy => Vector3.Distance(enemy.Transform.Position, before[enemies.IndexOf(enemy)]) > 0.5f);
        // The limit of 0.5 is the one that the first drag had to exceed, so the player may drift a
        // little but not follow the finger.
        Assert.True(Vector3.Distance(player, game.Player.Transform.Position) < 0.5f);
        Assert.False(game.Level.IsLevelEnded);
    }

    [Fact]
    public void A_bot_that_finds_the_settings_open_closes_them_and_plays_on()
    {
        Open("""{"gdpr_applies": 1}""");
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));

        Assert.Null(SceneLoader.Find<SettingsWindow>());
        game.WaitForWrites();
        // Withdrawing consent would have deleted this file, so its presence shows that the bot
        // left that button alone on its way out.
        Assert.True(File.Exists(Path.Combine(game.DataPath, "analytics.jsonl")));
    }

    /// <summary>
    /// Without a config a game must already be running, with its level loaded, because the gear is
    /// searched for in the game window.
    /// </summary>
    private void Open(string? config = null)
    {
        if (config is not null)
        {
            game = Headless.AtLevel(2, new() { ConfigPath = files.Write("config.json", config) });
            game.WaitForLevel();
        }

        var gear = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.GetInChildren<SettingsButton>()!;
        game.Tap(gear.customButton.Button);
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.SettingsWindow));
        // Lets the window settle after it becomes active, before tests measure it or tap its
        // buttons.
        game.Run(0.6f);
    }
}
