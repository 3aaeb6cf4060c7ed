/*
 * Offers a prize in each of several places, claims it and compares the save with what it should
 * hold while coins or DNA fly. Offer starts a game for the place named and returns a Prize: how to
 * read the save, what the prize adds, how to claim it and when it counts as given. The two tests
 * treat all places alike through that record, one stepping frame by frame through the flight, the
 * other restarting in the middle of it. A place is added by a name in Places, a case in Offer and
 * a method that assigns game.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Rewards;

/// <summary>
/// Every prize that flies into a bar is in the save, whole and with what it used, from the frame that gives it: a game
/// killed at any frame of the flight has all of it or, before that frame, none, and the landing adds nothing more.
/// </summary>
public sealed class BookedRewardTests : IDisposable
{
    private const string COMPLETED_LEVELS_KEY = "last_completed_level";
    private const float AFTER_THE_FLIGHT = 2;
    private const float LONGEST_FLIGHT = 30;

    private readonly TemporaryFolder files = new();
    private Headless game = null!;

    public static TheoryData<string> Places => ["chest", "museum video", "roulette", "bonus end", "win window video", "evolve window video"];

    /// <summary>
    /// A flight lasts as long as a CoinAnimation exists under the window manager.
    /// </summary>
    private static bool IsFlying => WindowManager.Instance.GetInChildren<CoinAnimation>() != null;

    public void Dispose()
    {
        // Still null if a test failed before its place had started a game.
        game?.Dispose();
        files.Dispose();
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void The_save_holds_the_whole_prize_from_the_frame_that_gives_it_and_the_flight_only_draws_it(string place)
    {
        var prize = Offer(place);
        var before = prize.Read();
        // Must be worked out before claiming, since reading the save later would already include
        // the prize.
        var whole = before + prize.Worth;

        prize.Claim();
        int flownFrames = 0;
        // Goes on until a flight has been seen and is over; without the first condition it would
        // end at once, before the flight begins.
        for (int frame = 0; flownFrames == 0 || IsFlying; frame++)
        {
            // After a frame the store holds just what it handed to the disk at that frame's end.
            Assert.Equal((frame, prize.IsGiven() ? whole : before), (frame, prize.Read()));
            // Stops a flight that never starts or never ends: 30 seconds' worth of frames at most.
            Assert.InRange(frame, 0, LONGEST_FLIGHT / Time.FIXED_DELTA_TIME);
            flownFrames += IsFlying ? 1 : 0;
            game.Step();
        }

        // Watches two more seconds, in which a landing that paid a second time would show.
        for (int frame = 0; frame < AFTER_THE_FLIGHT / Time.FIXED_DELTA_TIME; frame++)
        {
            Assert.Equal((frame, whole), (frame, prize.Read()));
            game.Step();
        }

        // Guards against a flight so short that the loop above had nothing to check.
        Assert.InRange(flownFrames, 2, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_game_quit_during_the_flight_comes_back_with_the_prize_once(string place)
    {
        var prize = Offer(place);
        var whole = prize.Read() + prize.Worth;
        prize.Claim();
        game.WaitUntil(() => IsFlying);
        game.Run(0.3f);
        // Makes sure that the quit really falls within the flight; otherwise the test would prove
        // nothing.
        Assert.True(IsFlying);

        game.Restart();
        game.WaitUntil(() => game.CanSteer);
        game.Run(AFTER_THE_FLIGHT);

        // Equality rules out both failures: a lost prize and one paid again after the restart.
        Assert.Equal(whole, prize.Read());
    }

    private static Saved Balance(int balance, int uses = 0) => new(balance, uses);

    private static int Number(Text label) => int.Parse(label.Value, CultureInfo.InvariantCulture);

    private static int CompletedLevels => Preferences.GetInt(COMPLETED_LEVELS_KEY);

    /// <summary>
    /// The count sits in a JSON text under its own key, which is missing until the first video has
    /// been watched; that counts as 0.
    /// </summary>
    private static int WatchedCoinVideos => Preferences.HasKey(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME)
        ? (int)JsonNode.Parse(Preferences.GetString(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME))!["pressedCount"]!
        : 0;

    private Prize Offer(string place) => place switch
    {
        "chest" => ChestPrize(),
        "museum video" => MuseumVideo(),
        "roulette" => RoulettePrize(),
        "bonus end" => BonusLevelCoins(),
        "win window video" => TripledDna(),
        "evolve window video" => DnaTowardsTheNextStage(),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
    };

    /// <summary>Keys in hand are never saved; the prize is given when the key turns in the lock.</summary>
    private Prize ChestPrize()
    {
        // Equal limits, no step and zero chances for the other prizes leave exactly 40 coins in
        // the chest.
        const int COINS = 40;
        string prizes = $$"""{"minCoins":{{COINS}},"maxCoins":{{COINS}},"coinsStep":0,"bestPrizeChances":[0],"dnaRewardChance":[0]}""";
        // The prize settings are a JSON text inside the JSON config, so they are serialized once
        // more to escape their quotes.
        string config = $$"""{"chest_room_prizes_info": {{System.Text.Json.JsonSerializer.Serialize(prizes)}}}""";
        game = Headless.AtStage(EvolutionState.Fish, 3, new() { ConfigPath = files.Write("config.json", config) });
        game.Bot.Play(0.5f);
        game.Bot.Release();
        var room = ChestRoomController.Instance;
        WindowManager.Instance.HideAllActiveWindows();
        room.DebugShowChestRoom();
        // The room, its window and the key must all be there before a tap on a chest can open it.
        game.WaitUntil(() => SceneLoader.Find<ChestOpenWindow>() != null && room.IsRoomShown && room.Key!.IsShown);
        game.Run(1);
        var chest = room.Chests[0];

        return new(
            () => Balance(ProgressManager.CoinsCount),
            Balance(COINS),
            () =>
            {
                game.Tap(WindowHabits.ChestPoint(chest)!.Value);
                // The key is used up by the tap itself, while the coins may come some frames
                // later; the last argument tells when.
                Assert.Equal(0, room.KeysCount);
            },
            () => chest.ChestRewardInfo.RewardCoinsCount > 0);
    }

    private Prize MuseumVideo()
    {
        string config = files.Write("config.json", """{ "is_missions_logic_active": 0, "is_bonus_level_available": 0 }""");
        game = Headless.AtStage(MuseumTrip.Start.State, MuseumTrip.Start.Level, new()
        {
            ConfigPath = config,
            PrepareSave = () => MuseumTrip.Own(0, (EvolutionState.Mermaid, 1)),
        });
        // The bot would otherwise deal with videos and the museum by itself and get in the way of
        // the taps made here.
        game.Bot.WatchesVideos = false;
        game.Bot.Museum.IsEnabled = false;
        var window = MuseumTrip.Enter(game);

        return new(
            () => Balance(ProgressManager.CoinsCount, WatchedCoinVideos),
            Balance(window.Settings.getAdsRewardCoinsCount, uses: 1),
            () => WatchVideo(() => game.Tap(window.getCoinsButton)));
    }

    private Prize RoulettePrize()
    {
        const string FIRST_OFFER = "100";
        game = Headless.AtLevel(1, new() { ConfigPath = files.Write("config.json", "{}") });
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        var roulette = SceneLoader.Find<CoinRouletteController>()!;
        game.Run(1);

        // Just as the arrow enters the segment, so that it is still there when the tap lands.
        game.WaitUntil(() => roulette.freeRewardText.Value != FIRST_OFFER);
        game.WaitUntil(() => roulette.freeRewardText.Value == FIRST_OFFER);
        return new(
            () => Balance(ProgressManager.CoinsCount, CompletedLevels),
            Balance(Number(roulette.freeRewardText)),
            () => game.Tap(roulette.freeRewardButton));
    }

    private Prize BonusLevelCoins()
    {
        // The flag makes a bonus level come next, and the bot plays until its end window opens.
        game = Headless.AtLevel(2, new() { PrepareSave = () => Preferences.SetFlag(BonusLevelController.IS_BONUS_LEVEL_NEXT_KEY, true) });
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen));
        game.Bot.Release();
        game.Run(1);
        var window = SceneLoader.Find<BonusEndWindow>()!;

        return new(
            () => Balance(ProgressManager.CoinsCount, CompletedLevels),
            Balance(BonusLevelController.Instance.CoinsCount),
            () => game.Tap(window.claimWithoutX3Button));
    }

    /// <summary>The level's own DNA is saved with the win; the video's share is the prize.</summary>
    private Prize TripledDna()
    {
        const int FIRST_LEVEL_WITH_VIDEO = 3;
        string config = """{"is_coin_roulette_available": 0, "is_dnk_logic_active": 1}""";
        game = Headless.AtLevel(FIRST_LEVEL_WITH_VIDEO, new() { ConfigPath = files.Write("config.json", config) });
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        var window = SceneLoader.Find<WinWindow>()!;
        game.Run(1);

        return new(
            () => Balance(ProgressManager.DnkCount, CompletedLevels),
            Balance(Number(window.xDnkCountText) - Number(window.dnkCountTexts[0])),
            () => WatchVideo(() => game.Tap(window.dnkClaimAdsButton)));
    }

    private Prize DnaTowardsTheNextStage()
    {
        const int SHORT_OF_THE_PRICE = 17;
        string config = """{"is_bonus_level_available": 0, "is_missions_logic_active": 0}""";
        game = Headless.AtStage(EvolutionState.Fish, 3, new()
        {
            ConfigPath = files.Write("config.json", config),
            PrepareSave = () => ProgressManager.DnkCount = SHORT_OF_THE_PRICE,
        });
        game.Bot.WatchesVideos = false;
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.EvolveScreen));
        game.Bot.Release();
        game.Run(1);
        var window = SceneLoader.Find<EvolveWindow>()!;

        return new(
            () => Balance(ProgressManager.DnkCount, CompletedLevels),
            Balance(int.Parse(window.dnkByAdsCountText.Value.TrimStart('+'), CultureInfo.InvariantCulture)),
            () => WatchVideo(() => game.Tap(window.addDnkCountButton)));
    }

    private void WatchVideo(Action offer)
    {
        offer();
        // Waits for the video to appear first, since the second wait would otherwise be met before
        // it had even opened. When this returns the video is over, so the prize is expected from
        // that very frame.
        game.WaitUntil(() => SceneLoader.Find<PlaceholderAdView>() != null);
        game.WaitUntil(() => SceneLoader.Find<PlaceholderAdView>() == null);
    }

    /// <summary>What the save holds of a prize: its balance, and the saved count of what gives it.</summary>
    private readonly record struct Saved(int Balance, int Uses)
    {
        /// <summary>
        /// Adds balance and uses separately, so a save and a prize's worth give the save expected
        /// after the claim.
        /// </summary>
        public static Saved operator +(Saved left, Saved right) => new(left.Balance + right.Balance, left.Uses + right.Uses);
    }

    /// <param name="IsGiven">Whether the game has given the prize by now; by default it has once it is claimed.</param>
    private sealed record Prize(Func<Saved> Read, Saved Worth, Action Claim, Func<bool>? IsGiven = null)
    {
        /// <summary>
        /// Replaces the property the record would generate, so that a missing condition becomes one
        /// that is true from the claim on and callers need no null check.
        /// </summary>
        public Func<bool> IsGiven { get; } = IsGiven ?? (() => true);
    }
}
