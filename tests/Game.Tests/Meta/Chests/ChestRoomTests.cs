/*
 * Plays the chest room end to end in a headless game: entering with keys, opening chests, drawing
 * and paying prizes, assembling a creature behind the portal, and leaving for a level or the
 * museum. A typical test calls Start, which prepares the config file and the owned creature parts,
 * then Enter, which sets the key count and opens the room, and then drives it with Tap and
 * WaitUntil. Room and Window look up live objects of the running game, so they are of use only
 * after Start. Enter overwrites the key count, so a test passes its keys there.
 */
using System.Globalization;
using FinToFur.Content;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Chests;

public sealed class ChestRoomTests : IDisposable
{
    private readonly TemporaryFolder files = new();
    private Headless game = null!;

    private static ChestRoomController Room => ChestRoomController.Instance;

    /// <summary>
    /// Looked up afresh at each use and null while no chest window exists; helpers rely on that
    /// null to tell that the window has closed.
    /// </summary>
    private static ChestOpenWindow? Window => SceneLoader.Find<ChestOpenWindow>();

    /// <summary>
    /// The game ends before the folder holding its config file is removed. It is still null when a
    /// test starts no game or fails before Start assigns it.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        files.Dispose();
    }

    [Fact]
    public void Two_chests_tapped_at_once_each_take_a_key_and_pay_a_prize_of_their_own_before_the_way_out_shows()
    {
        // The first draw is certain to be big and pays 77, the second cannot be big and pays 10,
        // so the two together must add 87.
        Start(prizes: """{"minCoins":10,"maxCoins":10,"coinsStep":0,"extraCoins":77,"bestPrizeChances":[100,0],"dnaRewardChance":[0]}""");
        Enter(keys: 2);
        int coins = ProgressManager.CoinsCount;

        Tap(Room.Chests[0]);
        Tap(Room.Chests[2]);
        // Both keys are gone straight after the taps, before any opening has played out, so a
        // third tap has nothing to spend.
        Assert.Equal(0, Room.KeysCount);
        game.WaitUntil(() => Window!.Labels.Count(label => label.CurrentChest != null) == 2);
        // The balance is already complete here, while the bar on the screen still has to catch up.
        Assert.Equal(coins + 87, ProgressManager.CoinsCount);
        Tap(Room.Chests[4]);

        // Chest 0 was tapped first and so drew the big prize. The chests are read in room order,
        // which here matches the order of the taps.
        Assert.Equal([(77, true), (10, false)], Room.Chests.Take(3).Where(chest => chest.IsOpened)
            .Select(chest => (chest.ChestRewardInfo.RewardCoinsCount, chest.ChestRewardInfo.IsBigReward)));
        Assert.False(Room.Chests[4].IsOpened);
        var bar = WindowManager.Instance.CurrentValueBars[ValueBar.COINS];
        // Lower bound for the bar's next reading; raising it each time makes the check fail if the
        // number ever falls back.
        int shown = coins;
        game.WaitUntil(() =>
        {
            // The bar counts both prizes in as they land, and the way out waits for whatever is still on its way to it.
            int now = int.Parse(bar.coinText.Value, CultureInfo.InvariantCulture);
            Assert.InRange(now, shown, coins + 87);
            shown = now;
            Assert.False(Window!.BackButton.IsShow && shown < coins + 87);
            return shown == coins + 87;
        });
        game.Run(1);

        Assert.Equal(coins + 87, ProgressManager.CoinsCount);
        Assert.True(Window!.GetKeyButton.IsShow && Window.BackButton.IsShow);
    }

    [Fact]
    public void While_keys_are_left_the_next_key_flies_in_after_an_opening()
    {
        Start();
        // One key pays for the first opening, which leaves exactly one to fly in for the second.
        Enter(keys: 2);

        Tap(Room.Chests[3]);
        game.WaitUntil(() => Window!.Labels.Any(label => label.CurrentChest != null));
        game.Run(0.5f);

        Assert.True(Room.Key!.IsShown);
        Tap(Room.Chests[5]);
        Assert.Equal((true, 0), (Room.Chests[5].IsOpened, Room.KeysCount));
    }

    /// <summary>
    /// Equal or zero steps keep the coin amounts fixed, so the rows can name exact results. Step 0
    /// with a range of 30 to 90 gives 30, and negative amounts pay 0, also for the big prize. Past
    /// the end of the lists the two chances differ: after a best prize chance of [100] the later
    /// chests pay plain coins, while the last DNA chance of [0,100] goes on to serve chests three
    /// to six. Empty lists pay coins.
    /// </summary>
    [Theory]
    [InlineData("""{"minCoins":30,"maxCoins":90,"coinsStep":0,"bestPrizeChances":[0],"dnaRewardChance":[0]}""", "30 30 30 30 30 30")]
    [InlineData("""{"minCoins":-40,"maxCoins":-90,"coinsStep":-10,"bestPrizeChances":[0],"dnaRewardChance":[0]}""", "0 0 0 0 0 0")]
    [InlineData("""{"minCoins":5,"maxCoins":5,"coinsStep":5,"extraCoins":-9,"bestPrizeChances":[100],"dnaRewardChance":[0]}""", "big0 5 5 5 5 5")]
    [InlineData("""{"minCoins":5,"maxCoins":5,"coinsStep":5,"extraCoins":60,"bestPrizeChances":[0,0,0,100],"dnaRewardChance":[0]}""", "5 5 5 big60 5 5")]
    [InlineData("""{"minCoins":5,"maxCoins":5,"coinsStep":5,"dnaCount":4,"bestPrizeChances":[0],"dnaRewardChance":[0,100]}""", "5 dna4 dna4 dna4 dna4 dna4")]
    [InlineData("""{"minCoins":5,"maxCoins":5,"coinsStep":5,"dnaCount":4,"bestPrizeChances":[],"dnaRewardChance":[]}""", "5 5 5 5 5 5")]
    public void The_prize_table_decides_each_chest_by_its_place_in_the_visit(string prizes, string expected)
    {
        Start(prizes);
        Enter(keys: 1);

        Assert.Equal(expected, Draw(6));
    }

    [Fact]
    public void Without_the_dna_economy_no_chest_pays_dna_and_the_test_switch_gives_every_chest_the_big_prize()
    {
        // Under config version 3 even a DNA chance of 100 pays the plain 5 coins.
        Start("""{"minCoins":5,"maxCoins":5,"coinsStep":5,"extraCoins":50,"bestPrizeChances":[0],"dnaRewardChance":[100]}""", version: 3);
        Enter(keys: 1);
        Assert.Equal("5 5 5", Draw(3));

        // The switch wins over the table, whose best prize chance is 0. With no creature left to
        // assemble, the prize is the 50 extra coins.
        Room.isMovingParticleEffectFromChest = true;
        Assert.Equal("big50 big50 big50", Draw(3));
    }

    [Fact]
    public void The_big_prize_is_likely_by_the_third_chest_and_certain_by_the_ninth()
    {
        var chances = FinToFur.Content.Scenes.Managers.Progression.Prizes.bestPrizeChances;
        // Multiplies the chances of missing, since the draws follow one another. Chances of 20, 30
        // and 40 would give 0.8 * 0.7 * 0.6 = 0.336, which passes; the limit of 0.4 asks for at
        // least a 60 percent chance of a win within three chests.
        double missedByThird = chances.Take(3).Aggregate(1.0, (missed, chance) => missed * (1 - (chance / 100.0)));

        Assert.Equal(9, chances.Count);
        Assert.InRange(missedByThird, 0, 0.4);
        Assert.Equal(100, chances[^1]);
    }

    [Fact]
    public void Leaving_after_a_win_goes_on_to_a_level_with_its_fog_light_camera_and_enemies()
    {
        Start();
        game.Bot.FinishLevel();
        var before = World();
        var atExit = before;
        // Taken at the moment of the exit event, because by the time the player can steer again a
        // new level has replaced this one.
        ChestRoomController.OnChestRoomExit += () => atExit = World();
        // Set after the level is finished and before the bot plays on, so that the win leads into
        // the chest room.
        Room.KeysCount = 1;
        var finished = game.Level;

        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.ChestScreen));
        Assert.True(LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom);
        // Proves that the room does change these settings; without it the comparison after the
        // exit would say little.
        Assert.NotEqual(before, World());
        // Steering alone is not enough, as the finished level has to be replaced too.
        game.Bot.PlayUntil(() => game.CanSteer && game.Level != finished);

        Assert.Equal(before, atExit);
        Assert.NotEmpty(EnemySpawner.Instance.AllCreaturesOnScene);
        Assert.False(LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom);
        Assert.False(Room.IsRoomShown);
        game.Bot.Eat(2);

        (Fog, Ambience, float, bool, bool, bool) World() => (
            RenderSettings.Fog,
            game.Engine.Rendering.Ambience,
            MathF.Round(CameraController.Instance.Camera.FieldOfView, 2),
            CameraController.Instance.IsEnabled,
            TerrainGenerator.Instance.SceneObject.IsActive,
            EnemySpawner.Instance.SceneObject.IsActive);
    }

    [Fact]
    public void A_completed_creature_offer_lasts_only_for_its_own_trip()
    {
        Start();
        // Stands for an offer left over from an earlier trip, which entering the room has to
        // clear.
        Room.SuperCreatureMetaToShowPlayCreatureWindow = new();

        Enter(keys: 1);

        Assert.Null(Room.SuperCreatureMetaToShowPlayCreatureWindow);
    }

    [Fact]
    public void A_part_won_from_a_chest_is_owned_from_that_frame_on_and_costs_nothing()
    {
        Start(isUnicornMissing: true);
        // Makes the big prize certain; with the unicorn unassembled it is a creature part instead
        // of coins.
        Room.isMovingParticleEffectFromChest = true;
        Enter(keys: 1);
        int coins = ProgressManager.CoinsCount;

        Tap(Room.Chests[1]);
        game.WaitUntil(() => Room.Chests[1].ChestRewardInfo.CreaturePart != null);
        // Restarts as soon as the part is drawn, without waiting for its flight or reveal, so
        // ownership must already be saved by then.
        game.Restart();

        Assert.Equal([true, false, false], SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).PartCompleted);
        Assert.Equal(coins, ProgressManager.CoinsCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_visits_leave_the_room_s_objects_cameras_and_subscriptions_level(bool isUnicornMissing)
    {
        // No chest pays the big prize, so that a creature left to assemble stays so for every visit.
        Start(isUnicornMissing ? """{"minCoins":5,"maxCoins":5,"coinsStep":5,"bestPrizeChances":[0],"dnaRewardChance":[0]}""" : "", isUnicornMissing: isUnicornMissing);
        List<(int, int, int, int, int, int)> counts = [];
        for (int visit = 0; visit < 20; visit++)
        {
            Enter(keys: 1);
            // Goes round the nine chests, so visit 9 opens chest 0 again.
            Tap(Room.Chests[visit % 9]);
            Leave();
            game.WaitUntil(() => game.CanSteer);
            // Counted once the player can steer, when the room has been left. Objects and textures
            // still held from the visit would raise a number here.
            counts.Add((
                CountTree(Room.Transform),
                CountTree(WindowManager.Instance.Canvas.Transform),
                game.Engine.Rendering.Cameras.Length,
                RenderTextures(),
                game.Engine.Rendering.RenderTextureCount,
                GameContent.Statics.SubscriptionCount));
        }

        // The first visit may create things that are kept for later ones, so it is left out. The
        // other nineteen must give one and the same set of counts.
        Assert.Single(counts.Skip(1).Distinct());
    }

    [Theory]
    [InlineData(true, 1, "en", "Parts 1/3")]
    [InlineData(true, 1, "es", "Piezas 1/3")]
    [InlineData(false, 0, "en", null)]
    public void The_portal_shows_the_creature_being_assembled_in_its_world_with_only_its_owned_parts(
        bool isUnicornMissing, int owned, string language, string? plate)
    {
        Start(isUnicornMissing: isUnicornMissing, language: language);
        // Added between Start, which leaves the unicorn with no parts, and Enter, so the room
        // finds the part already owned as it is set up.
        SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).PartCollected(UsualSourceType.SoftCurrency, owned);
        Enter(keys: 1);

        var world = Room.CurrentBackGround!;
        var portal = Room.CurrentChestRoom!.creaturesPlaceholder;
        // The portal shows a picture: the world behind it is drawn into a render texture, and the
        // plane must carry that very texture.
        Assert.Same(world.RenderTexture, portal.PortalPlane.SharedMaterial.MainTexture);
        Assert.True(world.SceneObject.IsActive);
        // The world stands on the side opposite to where the room's camera point faces: with a
        // Forward.Z of 1 its Z is minus the constant.
        Assert.Equal(-ChestRoomController.WORLD_DISTANCE_FROM_CAMERA * Room.CurrentChestRoom.cameraPoint.Forward.Z, world.Transform.Position.Z, 3);
        if (!isUnicornMissing)
        {
            // Every creature is whole: the quiet default world, no plate, and the big prize is paid in coins.
            Assert.Null(Room.CurrentRoomSuperCreature);
            Assert.Null(world.SuperCreature);
            Assert.Equal(plate, Room.PlateText);
            Assert.False(Room.CurrentChestRoom.plateText.Transform.Parent!.SceneObject.IsActiveSelf);
            Assert.False(Room.CurrentChestRoom.plateMesh.SceneObject.IsActiveSelf);
            Assert.True(portal.darkSprite.SceneObject.IsActiveSelf);
            return;
        }

        var creature = Room.CurrentRoomSuperCreature!;
        Assert.Equal(EvolutionState.Unicorn, creature.EvolutionState);
        Assert.Same(world.SuperCreature, creature);
        Assert.Same(creature, portal.SuperCreature);
        // Parts are filled from the front of the list, so one owned part means the first.
        Assert.Equal([true, false, false], creature.SuperCreatureParts.Select(part => part.IsCompleted));
        Assert.Equal(plate, Room.PlateText);
        Assert.False(portal.darkSprite.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// Two screen shapes, 9:16 and 3:4, each with the first three creatures of the game's list,
    /// because the fit depends on both.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 1)]
    [InlineData(540, 960, 2)]
    [InlineData(768, 1024, 0)]
    [InlineData(768, 1024, 1)]
    [InlineData(768, 1024, 2)]
    public void Every_chest_and_the_portal_s_opening_show_whole_with_no_chest_or_button_over_the_opening(int width, int height, int creature)
    {
        Start(missing: creature, screen: new(width, height));
        Enter(keys: 1);
        var camera = CameraController.Instance.Camera;
        var plane = Room.CurrentChestRoom!.creaturesPlaceholder.PortalPlane;
        // The mesh bounds are local to the plane, so they are moved into the world before being
        // projected to pixels.
        var opening = ScreenRect(camera, plane.Mesh!.Data.Bounds.Transformed(plane.Transform.LocalToWorld));
        Assert.True(opening.Min.X > 0 && opening.Min.Y > 0 && opening.Max.X < width && opening.Max.Y < height, $"The opening {opening} leaves the screen.");

        // The picture lies on the screen as the world's camera took it, so every part of the creature must fall within the arch.
        foreach (var part in Room.CurrentRoomSuperCreature!.SuperCreatureParts)
        {
            // Viewport coordinates run from 0 to 1 across the view, so scaling by the screen size
            // gives pixels: (0.5, 0.5) becomes (270, 480) at 540 by 960. Clamping leaves a point
            // unchanged only if it lies inside the opening.
            var seen = Room.CurrentBackGround!.Camera.WorldToViewportPoint(part.sphereCenter.Position).Xy() * new Vector2(width, height);
            Assert.True(Vector2.Clamp(seen, opening.Min, opening.Max) == seen, $"A part at {seen} is outside the opening {opening}.");
        }
        foreach (var chest in Room.Chests)
        {
            var seen = ScreenRect(camera, chest.Collider.Bounds);
            Assert.True(seen.Min.X >= 0 && seen.Max.X <= width && seen.Min.Y >= 0 && seen.Max.Y <= height, $"A chest is cut: {seen}.");

            // The lids of the last row may reach up to the plaque across the opening's foot, no higher.
            Assert.True(seen.Max.Y < opening.Min.Y + (0.12f * (opening.Max.Y - opening.Min.Y)), $"A chest {seen} covers the opening {opening}.");
        }

        // With keys and after them, when the way on and the key for a video show: no button over the opening.
        for (int round = 0; round < 2; round++)
        {
            // Samples a grid of five by five points, u from 0.1 to 0.9 and v from 0.15 to 0.95,
            // which keeps clear of the very edge.
            for (float u = 0.1f; u < 1; u += 0.2f)
            {
                for (float v = 0.15f; v < 1; v += 0.2f)
                {
                    var point = Vector2.Lerp(opening.Min, opening.Max, new Vector2(u, v));
                    // Asks the event system what a press would hit. The chest tap area must be the
                    // answer, since a button on top would be found in its place.
                    Assert.True(Engine.Current.Events.TargetAt(point)?.Get<ChestTapArea>() != null, $"Something takes presses at {point} over the opening.");
                }
            }

            // In the first round this spends the single key and brings up the buttons for the
            // second round. The second time no key is left and the wait is met at once.
            Tap(Room.Chests[4]);
            game.WaitUntil(() => Window is { GetKeyButton.IsShow: true });
            game.Run(1);
        }
    }

    [Fact]
    public void A_won_part_lands_where_it_is_seen_through_the_portal_and_the_plate_counts_it_once_its_reveal_has_ended()
    {
        Start(isUnicornMissing: true);
        Room.isMovingParticleEffectFromChest = true;
        Enter(keys: 1);
        var chest = Room.Chests[6];
        Vector3? landed = null;
        // The event is counted rather than flagged, so that a second firing for the same reveal
        // would be noticed.
        int lootedEnds = 0;
        void Looted() => lootedEnds++;
        ChestRoomController.OnChestLootedAnimationEnd += Looted;
        // Attached before the tap; the spark's place has to be caught on arrival, not afterwards.
        chest.OnMoveParticleRichedEnd += arrived => landed = arrived.moveEffectSpline.Transform.Position;
        try
        {
            Tap(chest);
            game.WaitUntil(() => landed != null);
            var creature = Room.CurrentRoomSuperCreature!;
            var part = chest.ChestRewardInfo.CreaturePart!;
            // With nothing owned yet, the first part in the list is the one to be won.
            Assert.Same(creature.SuperCreatureParts[0], part);

            // The spark ends on the screen where the world's camera shows the part's centre in the portal.
            var seen = Room.CurrentBackGround!.Camera.WorldToViewportPoint(part.sphereCenter.Position);
            // The part and the spark live in different places and are seen by different cameras,
            // so only their viewport positions can be compared. The tolerance of 0.01 is one
            // percent of the view, 5.4 pixels on a width of 540.
            var shown = CameraController.Instance.Camera.WorldToViewportPoint(landed!.Value);
            Assert.Equal(seen.X, shown.X, 0.01f);
            Assert.Equal(seen.Y, shown.Y, 0.01f);

            // Owned at once, counted on the plate only once the creature has shown it.
            int endsAtArrival = lootedEnds;
            Assert.True(creature.IsRevealing);
            Assert.Equal([true, false, false], SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).PartCompleted);
            // Tests only the numbers, because the word before them changes with the language.
            Assert.EndsWith(" 0/3", Room.PlateText);
            game.WaitUntil(() => !creature.IsRevealing);
            // Leaves a moment for the end of the reveal to reach the plate.
            game.Run(0.1f);
            Assert.EndsWith(" 1/3", Room.PlateText);
            Assert.True(part.IsCompleted);
            Assert.Equal(endsAtArrival + 1, lootedEnds);
        }
        finally
        {
            ChestRoomController.OnChestLootedAnimationEnd -= Looted;
        }
    }

    [Fact]
    public void After_the_ninth_chest_only_the_way_on_is_left_and_it_leads_to_a_level()
    {
        Start();
        Enter(keys: 9);
        var level = game.Level;

        foreach (var chest in Room.Chests)
        {
            // The next key must have arrived before the next chest is tapped, otherwise the tap
            // could come too early to open it.
            game.WaitUntil(() => Room.Key!.IsShown);
            Tap(chest);
        }

        game.WaitUntil(() => Window!.ContinueButton.IsShow);
        // Gives the other two buttons time to show up wrongly before they are checked.
        game.Run(3);
        Assert.All(Room.Chests, chest => Assert.True(chest.IsOpened));
        Assert.False(Window!.BackButton.IsShow || Window.GetKeyButton.IsShow);
        game.Tap(Window.ContinueButton);
        game.WaitUntil(() => game.CanSteer && game.Level != level);

        Assert.True(CameraController.Instance.IsEnabled && TerrainGenerator.Instance.SceneObject.IsActive);
    }

    [Fact]
    public void A_video_that_fails_gives_no_key_and_keeps_the_offer()
    {
        // The config makes rewarded videos unavailable, so the press on the key offer must fail.
        Start(sdk: """{"rewarded_available":0}""");
        Enter(keys: 1);
        Tap(Room.Chests[0]);
        game.WaitUntil(() => Window!.GetKeyButton.IsShow);

        game.Tap(Window!.GetKeyButton);
        game.Run(3);

        Assert.Equal(0, Room.KeysCount);
        Assert.True(Window.GetKeyButton.IsShow);
        // Confirms the missing key from the player's side: the next chest stays shut.
        Tap(Room.Chests[1]);
        Assert.False(Room.Chests[1].IsOpened);
    }

    [Fact]
    public void A_creature_s_own_level_ends_the_trip_that_its_completion_began()
    {
        Start(level: 1, isUnicornMissing: true);
        game.Bot.PlayUntil(() => game.Level.ChunkType == ChunkType.Bonus);
        // Set by hand once the bonus level is running, as if a completed creature had led there.
        // Finishing that level must have cleared it by the time the museum shows.
        Room.SuperCreatureMetaToShowPlayCreatureWindow = GameMetaInfo.Instance!.GetCreatureMetaInfo(EvolutionState.Unicorn);
        bool isMuseumShown = false;
        SuperCreaturesRoomController.OnShow += () => isMuseumShown = true;

        game.Bot.PlayUntil(() => isMuseumShown);

        Assert.Null(Room.SuperCreatureMetaToShowPlayCreatureWindow);
    }

    [Fact]
    public void The_chest_that_completes_a_creature_offers_its_level_and_play_leads_on_to_the_museum_at_that_creature()
    {
        CompleteTheUnicornAndLeave();
        // Keeps the first creature shown and ignores changes to none, so later changes in the
        // museum cannot hide a wrong opening choice.
        EvolutionState? shownAt = null;
        SuperCreaturesRoomController.OnSuperCreatureChange += creature => shownAt ??= creature?.EvolutionState;

        game.Tap(PlayWindow!.continueButton);
        game.WaitUntil(() => MuseumTrip.Window != null);

        Assert.Equal(EvolutionState.Unicorn, shownAt);
        // The offer outlives the press on play and is cleared only on the way out of the museum.
        Assert.Equal(EvolutionState.Unicorn, Room.SuperCreatureMetaToShowPlayCreatureWindow!.creature.state);
        Assert.False(Room.IsRoomShown);

        // The museum hides the level's ground while it is open, and gives it back on the way out, where the trip ends.
        Assert.False(TerrainGenerator.Instance.SceneObject.IsActive);
        game.Run(1);
        MuseumTrip.Leave(game);
        Assert.True(TerrainGenerator.Instance.SceneObject.IsActive);
        Assert.Null(Room.SuperCreatureMetaToShowPlayCreatureWindow);
        game.WaitUntil(() => game.CanSteer);
    }

    [Fact]
    public void Choosing_the_completed_creature_in_the_museum_ends_the_trip_of_the_won_level_it_replaces()
    {
        CompleteTheUnicornAndLeave(isAfterWin: true);
        game.Tap(PlayWindow!.continueButton);
        // Being shown is not enough: the button must also have a point where a press reaches it.
        game.WaitUntil(() => MuseumTrip.Window is { chooseCreatureButton.IsShow: true } window
            && WindowHabits.Reach(window.chooseCreatureButton.Button) != null);

        game.Tap(MuseumTrip.Window!.chooseCreatureButton);
        game.WaitUntil(() => game.CanSteer);

        Assert.True(game.Level.ExistedChunk.IsSuperCreatureChunk);
        Assert.Equal(EvolutionState.Unicorn, game.Level.ExistedChunk.EvolutionStage);

        // Left set, a later visit to the museum from the menu would take the end of that won level for its own.
        Assert.False(LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom);
    }

    [Fact]
    public void Later_on_the_offer_of_a_completed_creature_goes_on_to_a_level_and_ends_the_offer()
    {
        // The level is remembered because steering could otherwise be noticed while the old one
        // still stands.
        var level = CompleteTheUnicornAndLeave();
        bool isMuseumShown = false;
        SuperCreaturesRoomController.OnShow += () => isMuseumShown = true;

        game.Tap(PlayWindow!.laterCustomButton);
        game.WaitUntil(() => game.CanSteer && game.Level != level);

        Assert.False(isMuseumShown || Room.IsRoomShown);
        Assert.Null(Room.SuperCreatureMetaToShowPlayCreatureWindow);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.PlayInSuperCreatureScreen));
        Assert.True(CameraController.Instance.IsEnabled && TerrainGenerator.Instance.SceneObject.IsActive);
        Assert.NotEmpty(EnemySpawner.Instance.AllCreaturesOnScene);
    }

    [Fact]
    public void Presses_anywhere_at_any_moment_still_leave_a_way_out_to_a_level()
    {
        Start();
        Enter(keys: 3);
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var random = new Random(7);
        var level = game.Level;

        for (int press = 0; press < 240; press++)
        {
            game.Tap(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            // Waits one to seven steps, as the upper bound is exclusive, so presses land at uneven
            // moments of the animations.
            game.Step(random.Next(1, 8));
        }

        // A video may have brought keys that are still to be spent before the way out shows.
        game.WaitUntil(() =>
        {
            // Keys are spent first, and only on a whole key and a closed chest. The buttons are
            // tried when that is not possible, with the way on before the way back.
            if (Room is { KeysCount: > 0, Key.IsWhole: true } && Room.Chests.FirstOrDefault(chest => !chest.IsOpened) is { } closed)
            {
                Tap(closed);
            }
            else if (Window is { } window && (window.ContinueButton.IsShow || window.BackButton.IsShow))
            {
                game.Tap(window.ContinueButton.IsShow ? window.ContinueButton : window.BackButton);
            }

            return !Room.IsRoomShown;
        });
        game.WaitUntil(() => game.CanSteer && game.Level != level);

        Assert.True(CameraController.Instance.IsEnabled && TerrainGenerator.Instance.SceneObject.IsActive);
    }

    /// <summary>
    /// Null until the offer window opens, so callers wait for it before using it.
    /// </summary>
    private static YouCanPlaySuperCreatureWindow? PlayWindow => SceneLoader.Find<YouCanPlaySuperCreatureWindow>();

    /// <summary>
    /// Wins the unicorn's last part from a chest and leaves by the back button; returns the level that the room was
    /// entered from, once the offer of the unicorn's level stands, titled and pressable, over the room.
    /// </summary>
    /// <param name="isAfterWin">Entered as the win window enters it, with the won level to be replaced afterwards.</param>
    private Level CompleteTheUnicornAndLeave(bool isAfterWin = false)
    {
        Start(isUnicornMissing: true);
        // Two of three parts are owned, which makes the next one the last.
        SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).PartCollected(UsualSourceType.SoftCurrency, 2);
        Room.isMovingParticleEffectFromChest = true;
        Enter(keys: 1);
        // Enter opens the room by its debug way and not from a win, so the mark of a won level is
        // set here, before leaving.
        LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = isAfterWin;
        var level = game.Level;

        Tap(Room.Chests[4]);
        // The condition also does the pressing: the back button is tapped whenever it is showing,
        // until the window is gone.
        game.WaitUntil(() =>
        {
            if (Window is { BackButton: { IsShow: true } back })
            {
                game.Tap(back);
            }

            return Window == null;
        });
        game.WaitUntil(() => PlayWindow != null && WindowHabits.Reach(PlayWindow.continueButton) != null
            && WindowHabits.Reach(PlayWindow.laterCustomButton.Button) != null);

        Assert.True(SuperCreatureStorage.GetSuperCreatureSavedData(EvolutionState.Unicorn).IsCollected);
        Assert.Equal(EvolutionState.Unicorn, Room.SuperCreatureMetaToShowPlayCreatureWindow!.creature.state);
        var meta = GameMetaInfo.Instance!.GetCreatureMetaInfo(EvolutionState.Unicorn)!;
        // The title is built from the creature's own name, so it follows the game's data instead
        // of a fixed text.
        Assert.Equal($"{meta.SuperCreatureName} level!", PlayWindow!.levelNameText.Value);
        Assert.True(Room.IsRoomShown);
        return level;
    }

    /// <summary>The box as the screen shows it, in the pixels that presses use.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenRect(Camera camera, Bounds box)
    {
        // Starts inside out, so that the first corner sets both ends.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // The three bits of the number choose the low or high end of X, Y and Z: corner 5, binary
        // 101, is Max.X, Min.Y, Max.Z. All eight are needed because perspective and rotation
        // decide which ones end up outermost.
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = camera.WorldToScreenPoint(at).Xy();
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return (min, max);
    }

    /// <summary>
    /// Counts different textures among the cameras' targets: two cameras drawing into one texture
    /// count once, and a camera without a target counts nothing.
    /// </summary>
    private int RenderTextures()
    {
        HashSet<RenderTexture> textures = [];
        foreach (var camera in game.Engine.Rendering.Cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                textures.Add(texture);
            }
        }

        return textures.Count;
    }

    /// <summary>
    /// Counts the root as well as everything below it, so a root with two childless children gives
    /// 3.
    /// </summary>
    private static int CountTree(Transform root)
    {
        int count = 1;
        foreach (var child in root.Children)
        {
            count += CountTree(child);
        }

        return count;
    }

    /// <summary>
    /// Draws prizes for places 1, 2, 3 and so on without opening chests or spending keys. The big
    /// prize is matched first, so it is written as such even when it pays 0, as in "big0".
    /// </summary>
    private static string Draw(int chests) => string.Join(' ', Enumerable.Range(1, chests).Select(order => Room.SetChestReward(order) switch
    {
        { IsBigReward: true } prize => $"big{prize.RewardCoinsCount}",
        { RewardDnaCount: > 0 } prize => $"dna{prize.RewardDnaCount}",
        var prize => $"{prize.RewardCoinsCount}",
    }));

    /// <param name="isUnicornMissing">Whether the unicorn is left to assemble; otherwise every super creature is complete.</param>
    /// <param name="missing">The place in the game's list of a super creature left to assemble, besides.</param>
    private void Start(
        string prizes = "", int version = 0, string sdk = "", int level = 3, bool isUnicornMissing = false, string? language = null, Vector2? screen = null, int? missing = null)
    {
        // The prize table goes into the config as a string holding JSON, not as a nested object,
        // hence the second serialising that escapes its quotes.
        string table = prizes.Length == 0 ? "" : $"\"chest_room_prizes_info\":{System.Text.Json.JsonSerializer.Serialize(prizes)}";
        // Joins the given parts into one object and drops the empty ones, so no stray comma is
        // left; with neither part the config is "{}". The outer braces of sdk are trimmed off, so
        // its last value must not be an object itself.
        string config = "{" + string.Join(',', new[] { table, sdk.Trim('{', '}') }.Where(part => part.Length > 0)) + "}";
        // Creatures begin with either all three parts or none. None goes to the unicorn when it is
        // asked for and to the creature at the missing index; a null index matches no place. Coins
        // stay as they were.
        game = Headless.AtStage(EvolutionState.Fish, level, new()
        {
            ConfigVersion = version,
            Language = language,
            ScreenSize = screen ?? new EngineSettings().ScreenSize,
            ConfigPath = files.Write("config.json", config),
            PrepareSave = () => MuseumTrip.Own(
                ProgressManager.CoinsCount, [.. GameMetaInfo.Instance!.superCreaturesInfos.Select((info, i) =>
                    (info.creature.state, (isUnicornMissing && info.creature.state == EvolutionState.Unicorn) || i == missing ? 0 : 3))]),
        });
    }

    /// <summary>
    /// Opens the room with the given number of keys, at least one, and returns when the first key
    /// can be used.
    /// </summary>
    private void Enter(int keys)
    {
        game.Bot.Play(0.5f);
        // Lets go of the bot's press, so that it does not carry on into the room.
        game.Bot.Release();
        // One less than asked, because the debug entry adds a key of its own: for 2 keys the count
        // is set to 1 here.
        Room.KeysCount = keys - 1;
        WindowManager.Instance.HideAllActiveWindows();
        Room.DebugShowChestRoom();
        game.WaitUntil(() => Window != null && Room.IsRoomShown && Room.Key!.IsShown);
        game.Run(1);
    }

    /// <summary>Presses the way back as soon as it is there.</summary>
    private void Leave() => game.WaitUntil(() =>
    {
        // Runs on each check of the wait, so the button is pressed again if one press did not
        // close the room.
        if (Window is { BackButton: { IsShow: true } back })
        {
            game.Tap(back);
        }

        return !Room.IsRoomShown;
    });

    private void Tap(Chest chest)
    {
        // A chest without a reachable point fails here with a clear message, before the point is
        // used for the press.
        Assert.True(WindowHabits.ChestPoint(chest) is not null, "The chest is hidden under a button.");
        game.Tap(WindowHabits.ChestPoint(chest)!.Value);
    }
}
