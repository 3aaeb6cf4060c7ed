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
    private static GameWindow Window => WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!;

    /// <summary>Where the camera draws these world-space pictures.</summary>
    private static Rect OnScreen(List<Image> images)
    {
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
        Assert.Equal(Enumerable.Repeat(Vector2.Zero, 10), heard);
        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));

        // The press lands on the hint's hand, which must let it through.
        game.Send(InputEvent.PointerDown(new(540, 330)));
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
        using var game = Headless.AtLevel(
            1, new() { ConfigPath = config, PrepareSave = () => ChestRoomController.IsFirstKeyWasPickUped = hasFoundKey });
        game.Run(1);

        var museum = WindowManager.Instance.Canvas.GetInChildren<MenuWindow>()!.museumButton;
        var pressed = game.Engine.Events.TargetAt(museum.Transform.Position.Xy());

        Assert.Same(hasFoundKey ? museum.SceneObject : Window.joystick.SceneObject, pressed);
    }

    [Theory]
    [InlineData(EvolutionState.Turtle, 0)]
    [InlineData(EvolutionState.Lizard, 1)]
    public void The_hunter_pointer_passes_below_the_doors_of_the_menu(EvolutionState stage, int version)
    {
        using var game = Headless.AtStage(stage, 2, new() { ConfigVersion = version });
        game.Run(1.5f);
        var menu = WindowManager.Instance.Canvas.GetInChildren<MenuWindow>()!;
        var driver = new EdgePointerDriver(Window.enemyPointer, new(146, 310), isAim: false) { ScreenSize = Screen.Size };
        driver.Hide();

        driver.PointAt(Vector3.Zero, new(40, 0, 80), null, null);
        Window.enemyPointer.Transform.LocalScale = Vector3.One;

        var drawn = Window.enemyPointer.GetAllInChildren<Image>().FindAll(image => image.SceneObject.IsActive);
        var pointer = Rect.FromMinMax(
            drawn.Select(image => image.RectTransform.WorldRect.Min).Aggregate(Vector2.Min),
            drawn.Select(image => image.RectTransform.WorldRect.Max).Aggregate(Vector2.Max));
        var doors = new[] { menu.museumButton, menu.branchesButton }.Where(door => door.SceneObject.IsActive).ToList();
        Assert.NotEmpty(doors);
        Assert.All(doors, door =>
        {
            var both = door.RectTransform.WorldRect.Intersect(pointer);
            Assert.True(both.Size.X * both.Size.Y == 0, $"{door.Name} at {door.RectTransform.WorldRect} under the pointer at {pointer}");
        });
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
        Assert.Equal(level > 1, hearts.Exists());
        foreach (var display in level > 1 ? new WorldUi[] { hearts!, game.Level.ScoreCanvas } : [game.Level.ScoreCanvas])
        {
            var shown = OnScreen(display.GetAllInChildren<Image>().FindAll(image => image.SceneObject.IsActive));
            var both = ring.Intersect(shown);
            Assert.True(both.Size.X * both.Size.Y == 0, $"{display.Name} at {shown} meets the hint at {ring}");
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    public void While_steering_the_counter_and_the_hearts_over_the_player_stay_clear_of_the_stick(int width, int height)
    {
        using var game = Headless.AtLevel(2, new() { ScreenSize = new(width, height) });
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
        game.Bot.Eat(2);
        game.Bot.Release();
        game.Run(0.5f);
        var level = game.Level;

        game.Tap(Window.GetInChildren<CustomButton>()!);
        game.WaitUntil(() => !level.Exists() && game.CanSteer);
        game.Run(0.5f);

        Assert.Single(WindowManager.Instance.Canvas.GetAllInChildren<GameWindow>());
        Assert.Equal("0", game.Level.ScoreCanvas.leftScoreText.Value);
        Assert.True(game.Level.ScoreCanvas.fillImage is { IsRunning: true, Transform.WorldScale.X: > 0 });
        game.Bot.Eat(1);
    }

    [Fact]
    public void The_progress_bar_fills_the_levels_reached_enlarges_the_one_in_play_and_shows_the_prizes()
    {
        using var game = Headless.AtLevel(2);
        var markers = Window.GetAllInChildren<ProgressBarStage>();
        var levels = markers.FindAll(marker => !marker.IsBonusStage);

        Assert.Equal([true, true, false], levels.Select(marker => marker.completedImage.IsEnabled));
        Assert.Equal([false, true, false], levels.Select(marker => marker.RectTransform.Size.X > levels[0].RectTransform.Size.X));
        Assert.Equal([false, true, false, false], markers.Select(marker => marker.bonusImage.IsEnabled));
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
        float gap = 28 * scale;

        // The medallions' discs, outlined, without the glow that their pictures leave room for.
        var reach = new Vector2(68 * scale);
        var ends = new[] { bar.leftCircle, bar.rightCircle }.Select(circle => Rect.FromMinMax(
            circle.Position.Xy() - reach, circle.Position.Xy() + reach)).ToList();
        foreach (var button in Window.GetAllInChildren<CustomButton>().Where(button => button.SceneObject.IsActive))
        {
            var face = button.RectTransform.WorldRect;
            var room = Rect.FromMinMax(face.Min - new Vector2(gap), face.Max + new Vector2(gap));
            Assert.All(ends, end => Assert.True(room.Intersect(end).Size.X <= 0, $"{button.Name} at {face} crowds the track's end at {end}"));
        }
    }

    [Fact]
    public void The_hunter_pointer_shows_only_while_the_hunter_is_out_of_view()
    {
        using var game = Headless.AtLevel(1);
        var pointer = Window.enemyPointer;
        var driver = new EdgePointerDriver(pointer, new Vector2(100), isAim: false) { ScreenSize = Screen.Size };
        var player = game.Player.Transform.Position;

        driver.PointAt(player, player + new Vector3(-40, 0, 0), null, null);
        Assert.True(pointer.SceneObject.IsActive);
        Assert.Equal(90, pointer.arrowTransform.LocalEulerAngles.Z, 0.1f);
        Assert.Equal(0, Vector2.Distance(new(100, 960), pointer.PointerRectTransform.AnchoredPosition), 0.1f);

        driver.PointAt(player, player + Vector3.UnitX, null, null);
        Assert.False(pointer.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pointer_to_the_upper_right_passes_below_the_key_tray_only_while_it_is_in_view(bool isInView)
    {
        using var game = Headless.AtLevel(1);
        var pointer = Window.enemyPointer;
        var tray = Window.keyBar!.RectTransform;
        var driver = new EdgePointerDriver(pointer, new Vector2(100), isAim: false) { ScreenSize = Screen.Size };
        tray.AnchoredPosition = tray.AnchoredPosition with { X = isInView ? -120 : 200 };
        var player = game.Player.Transform.Position;

        driver.PointAt(player, player + new Vector3(30, 0, 90), null, null);

        float below = tray.WorldRect.Min.Y - pointer.PointerRectTransform.AnchoredPosition.Y;
        Assert.Equal(isInView, below >= 100 - 0.1f);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(400)]
    [InlineData(150)]
    public void A_pointer_towards_a_hunter_below_steps_out_of_the_held_joystick(float thumbX)
    {
        using var game = Headless.AtLevel(1);
        var pointer = Window.enemyPointer;
        var ring = Window.joystick.Background;
        var driver = new EdgePointerDriver(pointer, new Vector2(100), isAim: false) { ScreenSize = Screen.Size, Ring = ring };
        ring.SceneObject.SetActive(true);
        ring.Position = new(thumbX, 300, 0);
        var player = game.Player.Transform.Position;

        driver.PointAt(player, player + new Vector3(-8, 0, -60), null, null);

        var place = pointer.PointerRectTransform.AnchoredPosition;
        var (low, high) = (ring.WorldRect.Min.X - 100, ring.WorldRect.Max.X + 100);
        Assert.True(place.X <= low + 0.1f || place.X >= high - 0.1f, $"The pointer at {place} stands in the ring, {low} to {high} with its reach.");
        Assert.InRange(place.X, 100, Screen.Size.X - 100);
    }

    [Theory]
    [InlineData(0, 900, 1000)]
    [InlineData(45, 900, 1500)]
    [InlineData(90, 500, 1800)]
    [InlineData(101.31f, 300, 1800)]
    [InlineData(180, 100, 1000)]
    [InlineData(-135, 100, 500)]
    [InlineData(-78.69f, 700, 200)]
    public void A_pointer_stands_where_the_ray_from_the_middle_leaves_the_screen(float degrees, float x, float y)
    {
        var place = EdgePointerDriver.EdgePoint(degrees * Maths.DEG_TO_RAD, new(1000, 2000), margin: new(100, 200));

        Assert.Equal(0, Vector2.Distance(new(x, y), place), 0.1f);
    }
}
