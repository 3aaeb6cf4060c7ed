/*
 * Checks the in-game display: joystick, menu hint, progress bar, restart button and the pointer to
 * the hunter. Most tests start a headless level of their own and reach the display through Window,
 * while the one for the pointer's edge position calls a pure function with plain numbers. The
 * layout tests compare rectangles in screen pixels: OnScreen projects world-space pictures there,
 * and canvas sizes are multiplied by the canvas's scale factor. The pointer tests go the other way
 * and divide the screen size by that factor, because anchored positions are in canvas units.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Progress;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Hud;

public sealed class GameWindowTests
{
    /// <summary>
    /// Searched for on each use, since a restart replaces the display and a stored reference would
    /// go stale.
    /// </summary>
    private static GameWindow Window => WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!;

    /// <summary>Where the camera draws these world-space pictures.</summary>
    private static Rect OnScreen(List<Image> images)
    {
        // Takes the lower and upper corner of each picture through its transform and the main
        // camera, then bounds all the results. Aggregate throws on an empty list, so a display
        // without any active picture fails the test instead of passing as clear of everything.
        var corners = images.SelectMany(image => new[] { image.RectTransform.Rect.Min, image.RectTransform.Rect.Max }
            .Select(corner => Camera.Main!.WorldToScreenPoint(image.Transform.TransformPoint(new Vector3(corner, 0))).Xy()));
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void The_first_drag_dismisses_the_menu_and_goes_on_steering()
    {
        using var game = Headless.AtLevel(1);
        List<Vector2> heard = [];
        GameWindow.OnJoystick += heard.Add;
        game.Step(10);
        // An untouched joystick still reports once per frame, with a zero direction: ten steps,
        // ten zeros.
        Assert.Equal(Enumerable.Repeat(Vector2.Zero, 10), heard);
        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));

        // The press lands on the hint's hand, which must let it through.
        game.Send(InputEvent.PointerDown(new(540, 330)));
        // One press does both jobs: the 260 pixels to the right close the menu and, without
        // lifting the finger, give a full deflection along X.
        game.Send(InputEvent.PointerMove(new(800, 330)));
        game.Run(1);

        Assert.Null(WindowManager.Instance.Canvas.GetInChildren<MenuWindow>());
        Assert.Equal(Vector2.UnitX, heard[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_museum_is_offered_after_the_first_key_and_the_joystick_does_not_cover_its_button(bool hasFoundKey)
    {
        using var folder = new TemporaryFolder();
        string config = folder.Write("config.json", """{ "is_super_creatures_available": 1 }""");
        // The save has to be prepared before the level starts, as the menu is built from it.
        using var game = Headless.AtLevel(
            1, new() { ConfigPath = config, PrepareSave = () => ChestRoomController.IsFirstKeyWasPickUped = hasFoundKey });
        game.Run(1);

        var museum = WindowManager.Instance.Canvas.GetInChildren<MenuWindow>()!.museumButton;
        // Asks the event system what a press in the middle of the museum button would hit. Without
        // a key that must be the joystick behind it, so the button neither shows nor blocks
        // steering.
        var pressed = game.Engine.Events.TargetAt(museum.Transform.Position.Xy());

        Assert.Same(hasFoundKey ? museum.SceneObject : Window.joystick.SceneObject, pressed);
    }

    [Theory]
    [InlineData(EvolutionState.Fish, 1, 1080, 1920)]
    [InlineData(EvolutionState.Fish, 2, 1080, 2400)]
    [InlineData(EvolutionState.Turtle, 2, 1080, 1920)]
    [InlineData(EvolutionState.Lizard, 2, 1080, 1920)]
    [InlineData(EvolutionState.Mammoth, 2, 1080, 1920)]
    [InlineData(EvolutionState.Fish, 2, 1440, 1920)]
    [InlineData(EvolutionState.Lizard, 2, 1536, 2048)]
    public void The_drag_hint_leaves_the_counter_and_the_hearts_over_the_player_in_view(
        EvolutionState stage, int level, int width, int height)
    {
        using var game = Headless.AtStage(stage, level, new() { ScreenSize = new(width, height) });
        game.Run(1.5f);

        var menu = WindowManager.Instance.Canvas.GetInChildren<MenuWindow>()!;
        var ring = menu.Transform.Find("Hint")!.SceneObject.GetInChildren<Image>()!.RectTransform.WorldRect;
        var hearts = game.Player.Creature.HealthBar;
        // Hearts exist only from the second level on, so at level 1 just the score counter is
        // checked.
        Assert.Equal(level > 1, hearts.Exists());
        foreach (var display in level > 1 ? new WorldUi[] { hearts!, game.Level.ScoreCanvas } : [game.Level.ScoreCanvas])
        {
            // Inactive pictures are left out, as they would widen the rectangle by something
            // nobody sees.
            var shown = OnScreen(display.GetAllInChildren<Image>().FindAll(image => image.SceneObject.IsActive));
            var both = ring.Intersect(shown);
            // The overlap has no area as soon as one side is zero, so rectangles that only touch
            // still pass.
            Assert.True(both.Size.X * both.Size.Y == 0, $"{display.Name} at {shown} meets the hint at {ring}");
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    public void While_steering_the_counter_and_the_hearts_over_the_player_stay_clear_of_the_stick(int width, int height)
    {
        using var game = Headless.AtLevel(2, new() { ScreenSize = new(width, height) });
        // Keeps the stick held to the right during the second below, so the background is measured
        // where it stands while steering.
        game.Bot.Steer(Vector2.UnitX);
        game.Run(1);

        var stick = Window.joystick.Background.WorldRect;
        foreach (var display in new WorldUi[] { game.Player.Creature.HealthBar!, game.Level.ScoreCanvas })
        {
            var shown = OnScreen(display.GetAllInChildren<Image>().FindAll(image => image.SceneObject.IsActive));
            var both = stick.Intersect(shown);
            Assert.True(both.Size.X * both.Size.Y == 0, $"{display.Name} at {shown} lies under the stick at {stick}");
        }
    }

    [Fact]
    public void The_restart_button_builds_the_level_afresh_with_one_new_display()
    {
        using var game = Headless.AtLevel(1);
        // Gives the old level a score, so the "0" checked after the restart can only come from a
        // fresh counter.
        game.Bot.Eat(2);
        game.Bot.Release();
        game.Run(0.5f);
        var level = game.Level;

        game.Tap(Window.GetInChildren<CustomButton>()!);
        // Waits for the old level to be gone as well: steering alone could still be true for the
        // level being replaced.
        game.WaitUntil(() => !level.Exists() && game.CanSteer);
        game.Run(0.5f);

        // A restart that left the old display behind would show up here as a second one.
        Assert.Single(WindowManager.Instance.Canvas.GetAllInChildren<GameWindow>());
        Assert.Equal("0", game.Level.ScoreCanvas.leftScoreText.Value);
        Assert.True(game.Level.ScoreCanvas.fillImage is { IsRunning: true, Transform.WorldScale.X: > 0 });
        // Eating once more proves that the rebuilt level can be played, not just displayed.
        game.Bot.Eat(1);
    }

    [Fact]
    public void The_progress_bar_fills_the_levels_reached_and_enlarges_the_one_counted_without_bonus_markers_but_shows_no_prizes()
    {
        using var game = Headless.AtLevel(2);
        var markers = Window.GetAllInChildren<ProgressBarStage>();

        // The bonus level between the first two levels has its marker, and has been played.
        Assert.Equal([false, true, false, false], markers.Select(marker => marker.IsBonusStage));
        Assert.Equal([true, true, true, false], markers.Select(marker => marker.completedImage.IsEnabled));
        // The second level is in play; the second marker, the bonus one, is the one enlarged.
        Assert.Equal([false, true, false, false], markers.Select(marker => marker.RectTransform.Size.X > markers[0].RectTransform.Size.X));
        Assert.All(markers, marker => Assert.False(marker.bonusImage.IsEnabled));
    }

    [Theory]
    [InlineData(EvolutionState.Fish, 1080, 1920)]
    [InlineData(EvolutionState.Neanderthal, 1080, 1920)]
    [InlineData(EvolutionState.Neanderthal, 1080, 2400)]
    [InlineData(EvolutionState.Neanderthal, 1536, 2048)]
    public void The_stage_track_keeps_a_gap_to_the_corner_buttons_however_many_levels_it_shows(
        EvolutionState stage, int width, int height)
    {
        using var game = Headless.AtStage(stage, 1, new() { ScreenSize = new(width, height) });
        game.Run(1);

        var bar = Window.GetInChildren<ProgressBar>()!;
        float scale = WindowManager.Instance.Canvas.ScaleFactor;
        // The wanted gap of 28 canvas units in screen pixels, the unit of the rectangles compared
        // below.
        float gap = 28 * scale;

        // The medallions' discs, outlined, without the glow that their pictures leave room for.
        var reach = new Vector2(68 * scale);
        // A square of 68 canvas units to each side of a medallion's centre stands in for the disc.
        var ends = new[] { bar.leftCircle, bar.rightCircle }.Select(circle => Rect.FromMinMax(
            circle.Position.Xy() - reach, circle.Position.Xy() + reach)).ToList();
        foreach (var button in Window.GetAllInChildren<CustomButton>().Where(button => button.SceneObject.IsActive))
        {
            var face = button.RectTransform.WorldRect;
            // The button's face grown by the gap on all sides: if this does not reach the
            // medallion, the gap is kept.
            var room = Rect.FromMinMax(face.Min - new Vector2(gap), face.Max + new Vector2(gap));
            Assert.All(ends, end => Assert.True(room.Intersect(end).Size.X <= 0, $"{button.Name} at {face} crowds the track's end at {end}"));
        }
    }

    [Fact]
    public void The_hunter_pointer_shows_only_while_the_hunter_is_out_of_view()
    {
        using var game = Headless.AtLevel(1);
        var pointer = Window.enemyPointer;
        // The screen in canvas units, to match the anchored position checked below.
        var screen = Screen.Size / WindowManager.Instance.Canvas.ScaleFactor;
        var player = game.Player.Transform.Position;

        // A target 40 units to the left is out of view: the arrow turns by 90 degrees and the
        // pointer sits at the left edge, inset by its offset, at half the height.
        MoveEnemyPointer(player, player + new Vector3(-40, 0, 0));
        Assert.True(pointer.SceneObject.IsActive);
        Assert.Equal(90, pointer.arrowTransform.LocalEulerAngles.Z, 0.1f);
        Assert.Equal(0, Vector2.Distance(new(Window.pointerXOffset, screen.Y / 2), pointer.PointerRectTransform.AnchoredPosition), 0.1f);

        // One unit beside the player is in view, so the pointer must vanish.
        MoveEnemyPointer(player, player + Vector3.UnitX);
        Assert.False(pointer.SceneObject.IsActive);
    }

    [Fact]
    public void A_pointer_jumps_to_its_first_place_then_each_new_place_starts_its_slide_afresh()
    {
        using var game = Headless.AtLevel(1);
        var pointer = Window.enemyPointer.PointerRectTransform;
        var player = game.Player.Transform.Position;
        // World directions that lead to different screen edges; up is +Z, as the level lies in the
        // XZ plane.
        var (left, up, right) = (new Vector3(-40, 0, 0), new Vector3(0, 0, 80), new Vector3(40, 0, 0));
        MoveEnemyPointer(player, player + left);
        var first = pointer.AnchoredPosition;
        MoveEnemyPointer(player, player + up);
        game.Run(0.15f);
        Assert.NotEqual(first, pointer.AnchoredPosition);

        // Retargets 0.15 seconds into the slide upwards. The new slide must begin from the place
        // reached so far and take its own full time.
        MoveEnemyPointer(player, player + right);
        var start = pointer.AnchoredPosition;
        game.Run(0.1f);
        var halfway = pointer.AnchoredPosition;
        game.Run(0.15f);

        // If the new slide had kept the clock of the old one, the pointer would already stand
        // still by the time of halfway, and the two places would be equal.
        Assert.True(Vector2.Distance(halfway, pointer.AnchoredPosition) > 1, "the slide to the last place ended with the slide before it");
        Assert.True(halfway.X > start.X);
        // The mirror image of the left edge: the distance to the right border equals the same
        // offset.
        Assert.Equal(Window.pointerXOffset, (Screen.Size.X / WindowManager.Instance.Canvas.ScaleFactor) - pointer.AnchoredPosition.X, 0.1f);
    }

    /// <summary>
    /// The middle is (500, 1000). At 45 degrees the ray meets the right border at (1000, 1500), and
    /// the X offset of 100 brings it in to (900, 1500). At 101.31 degrees it meets the top at X =
    /// 500 - 1000 / 5 = 300, and the Y offset brings 2000 down to 1800. 359.9 checks that the angle
    /// just below a full turn lands next to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 900, 1000)]
    [InlineData(45, 900, 1500)]
    [InlineData(90, 500, 1800)]
    [InlineData(101.31f, 300, 1800)]
    [InlineData(180, 100, 1000)]
    [InlineData(225, 100, 500)]
    [InlineData(270, 500, 200)]
    [InlineData(281.31f, 700, 200)]
    [InlineData(359.9f, 900, 1000)]
    public void A_pointer_stands_where_the_ray_from_the_middle_leaves_the_screen(float degrees, float x, float y)
    {
        var place = GameWindow.EdgePosition(degrees, new(1000, 2000), pointerXOffset: 100, pointerYOffset: 200);

        Assert.Equal(0, Vector2.Distance(new(x, y), place), 1f);
    }

    /// <summary>
    /// Passes the positions straight in, so a test can place the target anywhere without moving a
    /// hunter.
    /// </summary>
    private static void MoveEnemyPointer(Vector3 player, Vector3 target) =>
        Window.MovePointer(Window.enemyPointer, Window.moveEnemyPointerObjectId, isAim: false, player, target, null, null);
}
