/*
 * Checks the museum room, where parts of super creatures are bought with coins and a complete
 * creature can be played in a level of its own. Start writes a config, saves coins and owned
 * parts, and launches the game; MuseumTrip then enters, swipes and leaves the room, and
 * AssertPlayable checks that the ordinary level came back unharmed. The tests about waits share
 * Begin, ComeBackAfter and Read, which start a wait, move the wall clock and read the countdown.
 * Other tests look at the mini worlds and their cameras, the card at the end of the row, damaged
 * saves, and what repeated visits leave behind. A few check Countdown alone and start no game.
 */
using System.Globalization;
using FinToFur.Content;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Meta.Museum;

public sealed class MuseumTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private Headless? started;

    private static SuperCreaturesRoomController Room => MuseumTrip.Room;

    /// <summary>
    /// Turns a test that forgot to call Start into a clear error instead of a null reference.
    /// </summary>
    private Headless game => started ?? throw new InvalidOperationException("Start the game first.");

    public void Dispose()
    {
        // The game goes first because its config file lies in the folder. It may be null, as the
        // countdown tests start none.
        started?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Parts_are_paid_for_and_owned_together_and_the_whole_creature_plays_its_level_through_its_fever()
    {
        // The first of three parts is owned. The second costs 300 and the third 500, so the coins
        // go from 1000 to 700 and then to 200.
        Start(1000, (Mermaid, 1));
        var window = MuseumTrip.Enter(game);
        var queen = Room.ScrollGroup.SuperCreature!;
        Assert.Equal((Mermaid, 300, "Parts collected 1/3"), (queen.EvolutionState, window.CurrentPart!.CoinsCost, window.progressBarText.Value));
        Assert.Equal([true, false, false], queen.SuperCreatureParts.Select(part => part.IsCompleted));
        // An owned part has its full radius of 20 at once, and a missing one has none.
        Assert.Equal([20, 0, 0], queen.SuperCreatureParts.Select(part => part.Radius));

        game.Tap(window.buyPartCustomButton);
        // Read straight after the tap, before any frame of the growing is waited for: the payment
        // and the part are saved together, so quitting during the animation loses neither.
        Assert.Equal((700, "[true,true,false]"), (ProgressManager.CoinsCount, SavedParts(Mermaid)));
        game.Run(1);
        // A second after the purchase the part has begun to grow but is still far from 20.
        Assert.InRange(queen.SuperCreatureParts[1].Radius, 0.5f, 2);
        game.Run(3);
        game.Tap(window.buyPartCustomButton);
        game.Run(4);
        Assert.Equal((200, "[true,true,true]"), (ProgressManager.CoinsCount, SavedParts(Mermaid)));
        Assert.True(queen.IsCompleted);
        Assert.Equal((true, false), (window.chooseCreatureButton.IsShow, window.buyPartCustomButton.IsShow));

        int fevers = 0;
        BonusLevelController.OnFeverModeStart += () => fevers++;
        game.Tap(window.chooseCreatureButton);
        // The wait is already in the save when the creature is chosen, not when its level ends.
        Assert.Contains($"\"creatureState\":{(int)Mermaid}", Preferences.GetString(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME));
        game.WaitUntil(() => game.CanSteer);
        Assert.True(game.Level.ExistedChunk.IsSuperCreatureChunk);
        Assert.Equal(Mermaid, game.Level.ExistedChunk.EvolutionStage);

        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen), seconds: 60);
        // Counted from before the level was chosen to its bonus screen, so a fever that starts
        // twice would show.
        Assert.Equal(1, fevers);
        Assert.True(BonusLevelController.Instance.CoinsCount > 0);
        // Waits for a level that can be steered and is not the creature's own, which means that
        // the game has gone back to its normal course.
        game.Bot.PlayUntil(() => game.CanSteer && !game.Level.ExistedChunk.IsSuperCreatureChunk);
        AssertPlayable();
        Assert.False(Room.IsSuperCreatureChosen);
    }

    [Fact]
    public void A_played_creature_waits_an_hour_behind_a_countdown_however_quickly_the_room_closes()
    {
        Start(0, (Mermaid, 3));
        var window = MuseumTrip.Enter(game);

        // Hiding the window at once ends it long before the room's cover is shown.
        window.HideAnimations = [];
        game.Tap(window.chooseCreatureButton);
        game.WaitUntil(() => game.CanSteer);
        game.Bot.PlayUntil(() => game.CanSteer && !game.Level.ExistedChunk.IsSuperCreatureChunk, seconds: 90);

        window = MuseumTrip.Enter(game);
        Assert.Equal((false, true), (window.chooseCreatureButton.IsShow, window.chooseCreatureAdsButton.IsShow));
        Assert.True(window.chooseCreatureTime.SceneObject.IsActive);
        // Less than an hour has passed since the choice, so between 50 and 59 minutes remain.
        Assert.StartsWith("0:5", window.chooseCreatureTime.Value);

        // 61 minutes exceed the whole wait, so the button must come back in the open room without
        // another visit.
        game.WallClock.Advance(TimeSpan.FromMinutes(61));
        game.Run(1);
        Assert.Equal((true, false), (window.chooseCreatureButton.IsShow, window.chooseCreatureTime.SceneObject.IsActive));
    }

    /// <summary>The waits of the museum that outlive a run.</summary>
    public enum StoredWait
    {
        /// <summary>
        /// Begins when a creature is chosen and lasts playInCreatureDelay hours.
        /// </summary>
        Play,
        /// <summary>
        /// Begins when maxAdsRewardPressedCount videos have been watched and lasts
        /// getAdsRewardTimeDelay seconds.
        /// </summary>
        CoinsForVideos,
    }

    /// <summary>What the player's clock does between the storing of a wait and its reading.</summary>
    public enum ClockJump
    {
        ThreeDaysBack,
        BackToTheYear2000,
        /// <summary>
        /// The wait is stored under a date thirty days ahead, and the clock is right again when it
        /// is read.
        /// </summary>
        ThirtyDaysAheadThenToday,
        /// <summary>
        /// The one jump that happens while the game runs, without a restart in between.
        /// </summary>
        ThreeDaysBackWithTheRoomOpen,
    }

    [Theory]
    [InlineData(StoredWait.Play, ClockJump.ThreeDaysBack)]
    [InlineData(StoredWait.Play, ClockJump.BackToTheYear2000)]
    [InlineData(StoredWait.Play, ClockJump.ThirtyDaysAheadThenToday)]
    [InlineData(StoredWait.Play, ClockJump.ThreeDaysBackWithTheRoomOpen)]
    [InlineData(StoredWait.CoinsForVideos, ClockJump.ThreeDaysBack)]
    [InlineData(StoredWait.CoinsForVideos, ClockJump.BackToTheYear2000)]
    [InlineData(StoredWait.CoinsForVideos, ClockJump.ThirtyDaysAheadThenToday)]
    [InlineData(StoredWait.CoinsForVideos, ClockJump.ThreeDaysBackWithTheRoomOpen)]
    public void A_wrong_clock_never_makes_a_stored_wait_longer_than_its_own_length(StoredWait wait, ClockJump jump)
    {
        Start(0, (Mermaid, 3));
        if (jump == ClockJump.ThirtyDaysAheadThenToday)
        {
            // The clock has to be ahead before the wait begins, so that the stored date is the
            // wrong one; MoveBack takes the thirty days off again.
            game.WallClock.Advance(TimeSpan.FromDays(30));
        }

        var length = Begin(wait, MuseumTrip.Enter(game));
        ComeBackAfter(jump);

        // Fetched anew, since the window from before the jump may belong to a run that has ended.
        var window = MuseumTrip.Window!;
        var (countdown, isWaiting) = Read(wait, window);
        Assert.True(isWaiting, $"the {wait} wait is over at once");
        // Taken as it was stored, an hour's wait would show about 73 hours once the clock had gone
        // back three days; it has to be cut to its own length.
        Assert.InRange(Shown(countdown), TimeSpan.Zero, length);

        // One full length later the wait must be over, which would fail if just the shown text
        // were cut and not the wait itself.
        game.WallClock.Advance(length);
        game.Run(1);
        Assert.False(Read(wait, window).IsWaiting, $"the {wait} wait outlasts its {length}");
    }

    /// <summary>What the save holds is what a game killed in the room comes back to.</summary>
    [Fact]
    public void A_wait_that_a_clock_gone_back_brought_in_is_saved_while_the_room_stays_open()
    {
        Start(0, (Mermaid, 3));
        var length = Begin(StoredWait.Play, MuseumTrip.Enter(game));

        ComeBackAfter(ClockJump.ThreeDaysBack);
        game.Step();

        // Reads the stored record and not the window, because a correction kept in memory would be
        // lost if the game were killed here.
        Assert.True(Json.TryRead<SaveChooseSuperCreaturesDateTime>(
            Preferences.GetString(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME), out var saved));
        var wait = Assert.Single(saved.saveSuperCreaturesDateTime).saveDateTimeInfo;
        wait.Read();
        // The stored time is local, so the current time is converted before the two are
        // subtracted.
        Assert.InRange(wait.nextUpdateTime - Time.UtcNow.ToLocalTime(), TimeSpan.Zero, length);
    }

    [Theory]
    [InlineData("en", "Sea Queen level!")]
    [InlineData("es", "Nivel Reina del Mar!")]
    public void The_offer_of_a_completed_creature_s_level_names_it_and_a_second_tap_on_later_does_nothing(string language, string title)
    {
        Start(0, [(Mermaid, 3)], language: language);
        game.Bot.Release();
        int laters = 0;
        YouCanPlaySuperCreatureWindow.OnLaterClicked += () => laters++;
        var meta = GameMetaInfo.Instance!.GetCreatureMetaInfo(Mermaid)!;
        // Clears the screen first, so that the offer is shown with no other window open.
        WindowManager.Instance.HideAllActiveWindows();
        WindowManager.Instance.ShowWindow(WindowType.PlayInSuperCreatureScreen, new YouCanPlaySuperCreatureWindowInfo
        {
            creatureLevelName = meta.SuperCreatureName,
            previewSceneName = meta.previewSceneName,
            isNeedUnloadSceneAfterHide = true,
        });
        game.Run(1.5f);
        var window = WindowManager.Instance.ActiveWindows.OfType<YouCanPlaySuperCreatureWindow>().Single();
        Assert.Equal(title, window.levelNameText.Value);
        Assert.Equal([Mermaid], PreviewSceneController.SceneControllers.Keys);
        var scene = Assert.Single(SceneLoader.LoadedScenes, scene => scene.Name == meta.previewSceneName);
        // The preview is filed under the Mermaid state, so the names of the animated objects are
        // what tells the museum's Sea Queen from the Mermaid of the ordinary stage.
        string[] stars = [.. scene.Roots.SelectMany(root => root.GetAllInChildren<Animator>()).Select(animator => animator.SceneObject.Name)];
        Assert.Contains("SeaQueen", stars);
        Assert.DoesNotContain("Mermaid", stars);

        // The point is taken before the first tap, so the second lands on the same spot even if
        // the button has begun to leave.
        var later = ((RectTransform)window.laterCustomButton.Transform).WorldRect.Center;
        game.Tap(later);
        game.Tap(later);
        game.Run(1.5f);

        Assert.Equal(1, laters);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.PlayInSuperCreatureScreen));
        // The window was told to unload its preview scene when it hides, so no controller may be
        // left.
        Assert.Empty(PreviewSceneController.SceneControllers);
    }

    /// <summary>
    /// Days are folded into the hours: two days and 11 hours give 59, and five days give 120. A
    /// span below zero shows as zero.
    /// </summary>
    [Theory]
    [InlineData(2, 11, 59, 59, "59:59:59")]
    [InlineData(0, 1, 0, 0, "1:00:00")]
    [InlineData(0, 0, 0, 5, "0:00:05")]
    [InlineData(0, 0, 0, -3, "0:00:00")]
    [InlineData(5, 0, 0, 0, "120:00:00")]
    public void A_countdown_shows_all_the_hours_left(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, Countdown.Format(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void A_countdown_is_written_anew_only_when_the_second_it_shows_changes()
    {
        var text = new Text();
        var countdown = new Countdown();
        countdown.Show(text, TimeSpan.FromSeconds(5.9));
        string shown = text.Value;

        countdown.Show(text, TimeSpan.FromSeconds(5.1));
        // Same compares the references, so a new string with equal text would fail as well. Both
        // 5.9 and 5.1 are cut to 5 seconds.
        Assert.Same(shown, text.Value);

        countdown.Show(text, TimeSpan.FromSeconds(4.9));
        Assert.Equal(("0:00:05", "0:00:04"), (shown, text.Value));
    }

    /// <summary>
    /// With every part owned even 1000 coins call nobody. For the queen's second part 299 coins are
    /// one too few and 300 just enough, and with the queen complete 150 buy a first part of another
    /// creature.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 3, false)]
    [InlineData(299, 1, 3, false)]
    [InlineData(300, 1, 3, true)]
    [InlineData(150, 3, 0, true)]
    public void The_menu_calls_into_the_museum_only_for_a_part_that_the_coins_buy_and_never_for_one_still_to_come(
        int coins, int queenParts, int othersParts, bool isCalled)
    {
        Start(coins, (Mermaid, queenParts), (Unicorn, othersParts), (DinoPredator, othersParts));
        Assert.Equal(isCalled, Room.IsCoinsEnoughToBuyCreaturePart());
    }

    [Fact]
    public void Leaving_during_the_close_look_ends_it_and_the_row_scrolls_on_the_next_visit()
    {
        Start(100);
        var window = MuseumTrip.Enter(game);
        game.Tap(window.loupeButton);
        game.Run(1);
        Assert.True(Room.IsCameraCloseNow);

        MuseumTrip.Leave(game);
        // The close look and the room both take the view away from the level's camera, which must
        // be running again after leaving.
        Assert.True(CameraController.Instance.IsEnabled);
        MuseumTrip.Enter(game);
        // The close look must not be remembered, or the swipe that follows would not move the row.
        Assert.False(Room.IsCameraCloseNow);
        MuseumTrip.Swipe(game, 1);

        Assert.Equal(1, Room.ScrollGroup.CurrentSuperCreatureIndex);
        Assert.Equal(Unicorn, Room.ScrollGroup.SuperCreature!.EvolutionState);
        MuseumTrip.Leave(game);
        AssertPlayable();
    }

    [Fact]
    public void The_worlds_and_their_cameras_are_forgotten_when_the_room_closes()
    {
        Start(100);
        MuseumTrip.Enter(game);
        // The same group object is kept over both visits, so its lists can be compared before,
        // between and after them.
        var worlds = Room.MiniWorldsGroup;
        int known = worlds.KnownCameraCount;
        Assert.Equal(7, worlds.Worlds.Count);
        // There is one camera fewer than entries, which fits the quiet world that stands behind
        // both the first arch and the card.
        Assert.Equal(6, known);

        MuseumTrip.Leave(game);
        Assert.Equal((0, 0), (worlds.Worlds.Count, worlds.KnownCameraCount));

        MuseumTrip.Enter(game);
        Assert.Equal(known, worlds.KnownCameraCount);
        var front = worlds.Worlds[1];
        // The camera must stand in line with its world on X, to three decimals, so a world that
        // was placed anew is not filmed from its old place.
        Assert.Equal(front.miniWorld.Transform.Position.X, front.camera.Position.X, 3);
    }

    [Fact]
    public void The_room_s_camera_has_nothing_but_the_room_in_view()
    {
        Start(100);
        MuseumTrip.Enter(game);
        var camera = Camera.Main!;

        // Collects the names of renderers that the camera's mask lets through, whose bounds reach
        // into its view, and which do not hang below the room. Names are gathered so that a
        // failure says what got in.
        string[] strangers =
        [
            .. SceneLoader.FindAll<MeshRenderer>()
                .Where(renderer => camera.CullingMask.Contains(renderer.SceneObject.Layer) && IsInView(camera, renderer.Bounds))
                .Where(renderer => !IsWithin(renderer.Transform, Room.Transform))
                .Select(renderer => renderer.SceneObject.Name)
                .Distinct(),
        ];

        Assert.True(strangers.Length == 0, $"The room's camera has these in view: {string.Join(", ", strangers)}");
    }

    [Fact]
    public void Each_world_is_drawn_only_where_its_arch_shows_it()
    {
        Start(100);
        MuseumTrip.Enter(game);
        var worlds = Room.MiniWorldsGroup.Worlds;
        // The area is width times height, so zero stands for a world that is not seen at all. The
        // pattern just gives the value a name, to read it once.
        float Shown(int world) => worlds[world].miniWorld.Camera.SeenArea is var seen ? seen.Width * seen.Height : 0;
        Assert.Equal((0, 0, 0), (Shown(0), Shown(2), Shown(3)));
        Assert.InRange(Shown(1), 0.15f, 0.6f);

        // Four swipes lead from the queen to the card at the end of the row.
        for (int i = 0; i < 4; i++)
        {
            MuseumTrip.Swipe(game, 1);
        }

        // The quiet world behind the card also stands behind the first arch, far off to the left.
        var (first, card) = (worlds[0], worlds[^2]);
        Assert.Same(first.miniWorld, card.miniWorld);
        // One world serves two arches, so its camera has to follow the arch in view: the card's
        // here, and the first one's after the way back.
        Assert.Same(card.creatureGroupPlaceholder.PortalPlane, card.miniWorld.Camera.SeenThrough);
        Assert.InRange(Shown(worlds.Count - 2), 0.15f, 0.6f);

        for (int i = 0; i < 4; i++)
        {
            MuseumTrip.Swipe(game, -1);
        }

        Assert.Same(first.creatureGroupPlaceholder.PortalPlane, first.miniWorld.Camera.SeenThrough);
    }

    [Fact]
    public void The_card_at_the_end_counts_the_coins_and_opens_the_page_that_the_settings_give()
    {
        // 350 of 1000 coins fill 0.35 of the bar.
        Start(350, config: """ "links": { "community": "https://example.org/fin-to-fur" } """);
        var window = MuseumTrip.Enter(game);
        for (int i = 0; i < 4; i++)
        {
            MuseumTrip.Swipe(game, 1);
        }

        var card = window.ContactCard!;
        Assert.Equal(("350/1000", 0.35f), (card.coinsText.Value, card.coinsBar.FillAmount));
        Assert.False(window.buyPartCustomButton.IsShow || window.chooseCreatureButton.IsShow);

        // The button is found by the text on it, and the link it opens must be the one from the
        // config above.
        game.Tap(card.SceneObject.GetAllInChildren<Button>().First(button => button.SceneObject.GetInChildren<Text>()!.Value == "Community"));
        Assert.Equal([new Uri("https://example.org/fin-to-fur")], game.OpenedLinks);

        MuseumTrip.Swipe(game, -1);
        Assert.Null(window.ContactCard);
    }

    [Fact]
    public void A_damaged_timer_counts_as_none_and_is_logged()
    {
        List<string> warnings = [];
        void Note(LogEntry entry) => warnings.Add(entry.Message);
        // Attached before the start, so that no warning from reading the damaged records is
        // missed.
        Log.OnEntry += Note;
        try
        {
            Start(100, prepare: () =>
            {
                // One record is JSON that breaks off and the other is no JSON at all, which gives
                // two ways for reading to fail.
                Preferences.SetString(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME, "{\"pressedCount\":");
                Preferences.SetString(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME, "not a record");
            });
            var window = MuseumTrip.Enter(game);

            Assert.True(window.getCoinsButton.IsEnabled);
            Assert.Contains(warnings, message => message.Contains(SuperCreatureRoomWindow.GET_COINS_SAVE_TIME_NAME, StringComparison.Ordinal));
            Assert.Contains(warnings, message => message.Contains(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME, StringComparison.Ordinal));
            MuseumTrip.Leave(game);
            // Leaving has written a proper record over the damaged one, so the next visit has
            // something to read.
            Assert.StartsWith("{", Preferences.GetString(SuperCreatureRoomWindow.CHOOSE_BUTTON_SAVE_TIME_NAME));
        }
        finally
        {
            // The event is static and outlives this test, so a handler left on it would go on
            // collecting messages from later ones.
            Log.OnEntry -= Note;
        }
    }

    [Fact]
    public void Twenty_visits_leave_objects_render_textures_tweens_and_listeners_level()
    {
        Start(100);
        // The ground's decorative schools fill their own pools, up to a bound, as tiles wake; they are left out of the count.
        (int, int, int, int) Count() => (
            game.Engine.Scenes.ObjectCount - CountTree(TerrainGenerator.Instance.Transform),
            game.Engine.Rendering.RenderTextureCount,
            game.Engine.Tweens.LiveCount,
            GameContent.Statics.SubscriptionCount);

        // One visit comes before the first count, so what is made once and then kept, such as a
        // filled pool, is not taken for a leak.
        MuseumTrip.Enter(game);
        MuseumTrip.Leave(game);
        game.Run(2);
        var before = Count();
        for (int i = 0; i < 20; i++)
        {
            MuseumTrip.Enter(game);
            // Gives 1 for even and -1 for odd visits, so the row is swiped to and fro and does not
            // run to its end.
            MuseumTrip.Swipe(game, 1 - (2 * (i % 2)));
            MuseumTrip.Leave(game);
            // Lets the tweens started by leaving run out, as they would otherwise be counted as
            // live.
            game.Run(2);
        }

        game.Run(2);
        var after = Count();
        // The counts have to be equal and not merely close: one object left per visit would add
        // twenty.
        Assert.Equal(before, after);
        AssertPlayable();
    }

    /// <summary>A countdown's text, "hours:minutes:seconds", as the span it shows.</summary>
    private static TimeSpan Shown(Text countdown)
    {
        // The hours may be 24 or more, so the text is split by hand; "59:59:59" becomes 59 hours,
        // 59 minutes and 59 seconds.
        long[] parts = [.. countdown.Value.Split(':').Select(part => long.Parse(part, CultureInfo.InvariantCulture))];
        return TimeSpan.FromHours(parts[0]) + TimeSpan.FromMinutes(parts[1]) + TimeSpan.FromSeconds(parts[2]);
    }

    /// <summary>
    /// A play is waiting while the button for a video stands in for the free one, and the coins are
    /// waiting while their button is disabled.
    /// </summary>
    private static (Text Countdown, bool IsWaiting) Read(StoredWait wait, SuperCreatureRoomWindow window) => wait == StoredWait.Play
        ? (window.chooseCreatureTime, window.chooseCreatureAdsButton.IsShow && !window.chooseCreatureButton.IsShow)
        : (window.getCoinsTimeText, !window.getCoinsButton.IsEnabled);

    /// <summary>In the room again once the clock has jumped: in the next run, or in this one with the room open.</summary>
    private void ComeBackAfter(ClockJump jump)
    {
        if (jump == ClockJump.ThreeDaysBackWithTheRoomOpen)
        {
            // A play has closed the room, which opens again on the next run.
            if (MuseumTrip.Window == null)
            {
                RestartAndEnter();
            }

            game.WallClock.Advance(TimeSpan.FromDays(-3));
            game.Run(1);
            return;
        }

        // After the videos the room is still open and is left properly first, while a play has
        // closed it already.
        if (MuseumTrip.Window != null)
        {
            MuseumTrip.Leave(game);
        }

        // The clock is moved between the two runs, so the new run meets the stored wait with the
        // changed time from its first frame.
        RestartAndEnter(() => MoveBack(jump));
    }

    private void MoveBack(ClockJump jump)
    {
        switch (jump)
        {
            case ClockJump.ThreeDaysBack:
                game.WallClock.Advance(TimeSpan.FromDays(-3));
                break;
            case ClockJump.BackToTheYear2000:
                game.WallClock.Set(new DateTimeOffset(2000, 1, 1, 12, 0, 0, TimeSpan.Zero));
                break;
            case ClockJump.ThirtyDaysAheadThenToday:
                game.WallClock.Advance(TimeSpan.FromDays(-30));
                break;
            // The jump with the room open is dealt with in ComeBackAfter and does not come here,
            // so reaching this means that a new value lacks its case.
            default:
                throw new ArgumentOutOfRangeException(nameof(jump), jump, "not a jump between runs");
        }
    }

    /// <summary>Starts the wait as a player does, and returns its length: a play, or videos for coins until the offer blocks.</summary>
    private TimeSpan Begin(StoredWait wait, SuperCreatureRoomWindow window)
    {
        if (wait == StoredWait.Play)
        {
            game.Tap(window.chooseCreatureButton);
            game.WaitUntil(() => game.CanSteer);
            return TimeSpan.FromHours(window.Settings.playInCreatureDelay);
        }

        // The offer blocks after this many rewards, so one video fewer would leave no wait to
        // test.
        for (int video = 0; video < window.Settings.maxAdsRewardPressedCount; video++)
        {
            // Read before the tap, so the wait below ends on exactly one reward more.
            int coins = ProgressManager.CoinsCount;
            game.Tap(window.getCoinsButton);
            game.WaitUntil(() => ProgressManager.CoinsCount == coins + window.Settings.getAdsRewardCoinsCount);

            // The coins are saved as the video ends, and the room takes no tap until they have flown in.
            game.WaitUntil(() => WindowManager.Instance.GetInChildren<CoinAnimation>() != null);
            // Waiting for the animation to appear comes first; without that, the wait for its end
            // could pass before it had begun.
            game.WaitUntil(() => WindowManager.Instance.GetInChildren<CoinAnimation>() == null);
            game.Run(0.5f);
        }

        Assert.False(window.getCoinsButton.IsEnabled);
        return TimeSpan.FromSeconds(window.Settings.getAdsRewardTimeDelay);
    }

    private void RestartAndEnter(Action? whileStopped = null)
    {
        game.Restart(whileStopped);
        // The switches are set again right after the restart, before the level is awaited and the
        // room entered.
        KeepBotToTheLevel();
        game.WaitForLevel();
        MuseumTrip.Enter(game);
    }

    /// <summary>
    /// Climbs the parents until it meets the whole or runs out of them. The whole counts as within
    /// itself, and a null part does not.
    /// </summary>
    private static bool IsWithin(Transform? part, Transform whole)
    {
        while (part != null && part != whole)
        {
            part = part.Parent;
        }

        return part == whole;
    }

    /// <summary>
    /// Projects the eight corners of the box and tests the rectangle and depth range around them
    /// against the view. A box that is larger than the view and surrounds it counts as seen, and
    /// one that merely touches an edge does not.
    /// </summary>
    private static bool IsInView(Camera camera, Bounds bounds)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the signs: corner 5 is binary 101 and gives (1,
            // -1, 1).
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var point = camera.WorldToViewportPoint(bounds.Center + (sign * bounds.Extents));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // Viewport coordinates run from 0 to 1 across the screen, and Z is the distance from the
        // camera.
        return max.Z > camera.NearClip && min.Z < camera.FarClip && max.X > 0 && min.X < 1 && max.Y > 0 && min.Y < 1;
    }

    /// <summary>
    /// Counts the object itself and all below it, so an object without children gives 1.
    /// </summary>
    private static int CountTree(Transform top)
    {
        int count = 1;
        foreach (var child in top.Children)
        {
            count += CountTree(child);
        }

        return count;
    }

    /// <summary>
    /// Goes through the storage and not the room's objects, so the tests see what was saved, as
    /// text like "[true,true,false]".
    /// </summary>
    private static string SavedParts(EvolutionState state) =>
        Json.Write(SuperCreatureStorage.GetSuperCreatureSavedData(state).PartCompleted);

    /// <summary>
    /// The named config argument selects the longer overload; without it this call would resolve to
    /// this same method and never end.
    /// </summary>
    private void Start(int coins, params (EvolutionState, int)[] owned) => Start(coins, owned, config: "");

    private void Start(int coins, (EvolutionState, int)[]? owned = null, string config = "", Action? prepare = null, string? language = null)
    {
        // With two dollar signs a single brace is plain text and a double one opens a value. The
        // comma is added just when there are further members, as JSON allows none at the end.
        string path = folder.Write("config.json", $$"""{ "is_missions_logic_active": 0, "is_bonus_level_available": 0 {{(config.Length > 0 ? "," + config : "")}} }""");
        started = Headless.AtStage(MuseumTrip.Start.State, MuseumTrip.Start.Level, new()
        {
            ConfigPath = path,
            Language = language,
            PrepareSave = () =>
            {
                // The coins and parts are saved first, so a test's own preparation can add to them
                // or write over them.
                MuseumTrip.Own(coins, owned ?? []);
                prepare?.Invoke();
            },
        });
        KeepBotToTheLevel();
    }

    /// <summary>
    /// Stops the bot from watching videos and visiting the museum by itself, as both would change
    /// the coins and waits that the tests count.
    /// </summary>
    private void KeepBotToTheLevel()
    {
        game.Bot.WatchesVideos = false;
        game.Bot.Museum.IsEnabled = false;
    }

    /// <summary>The level after a visit is as it was: the menu over it, its fog, light and camera, and its creatures about.</summary>
    private void AssertPlayable()
    {
        game.WaitUntil(() => game.CanSteer);
        Assert.False(Room.IsOpen);
        Assert.True(CameraController.Instance.IsEnabled);
        // The room has a look of its own, so the fog must be back to what the current level's
        // chunk asks for.
        Assert.Equal(game.Level.ExistedChunk.FogInfo!.Fog, RenderSettings.Fog);
        Assert.True(game.Level.GetInChildren<Light>() is { IsRunning: true });
        Assert.True(TerrainGeneratorIsOn());
        Assert.NotEmpty(EnemySpawner.Instance.AllCreaturesOnScene);
        // Eating proves what the states above cannot: that the player moves and meets creatures
        // again.
        game.Bot.Eat(1);
    }

    private static bool TerrainGeneratorIsOn() => TerrainGenerator.Instance.SceneObject.IsActive;
}
