/*
 * Starts the built program on a virtual display and checks it only from outside: by window pixels,
 * processor time, exit code and the save it writes into a temporary folder. A test launches a
 * RunningProgram, waits for its window and, where the game itself matters, waits for a mark in the
 * save that the splash is over. It then resizes, hides, stalls or signals the program and polls
 * until the expected picture appears. Reference art comes from a headless engine, so the expected
 * sprites are the game's own.
 */
using FinToFur.Content;
using FinToFur.Tests.Rig;

namespace FinToFur.Tests;

/// <summary>The real program in a real window, judged by its pixels and its exit code alone.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Two thresholds with a gap between them: below 40 a sprite counts as shown, above 110 as
    /// gone. What lies between is neither, which is how the fade test recognises a half-faded logo.
    /// </summary>
    private const float ALIKE = 40;
    private const float UNLIKE = 110;
    private const int LOGO_SWAY = 10;
    private const int LOOKS_AFTER_LOGO = 40;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each run has its own display
    /// and an empty save folder.
    /// </summary>
    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    /// <summary>
    /// Runs after the test method has ended, when its "using" has already disposed the program.
    /// Nothing is then left drawing on the display or writing to the folder that is deleted.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void It_shows_the_splash_fades_into_the_game_follows_a_resize_and_closes()
    {
        var (logoSprite, logoPlace, knob) = LookUpArt();
        var logo = new Likeness(logoSprite, 0.5f);
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        Assert.Equal((540, 960), window.Size);

        // The logo's place is measured upwards in a 1080x1920 picture while window pixels count
        // downwards, hence 1920 - Y. The window is 540x960, so everything is halved, as is the
        // sprite's scale above.
        float LogoDifference() => logo.DifferenceFrom(window.Look(), new Vector2(logoPlace.X, 1920 - logoPlace.Y) / 2, LOGO_SWAY);
        program.WaitUntil(() => LogoDifference() < ALIKE);

        List<float> fade = [];
        // Each poll adds one look to the list. The wait ends only after more than 40 looks without
        // the logo, so the last entry belongs to a finished fade and can serve as the yardstick
        // below.
        program.WaitUntil(() =>
        {
            fade.Add(LogoDifference());
            return fade.Count(difference => difference > UNLIKE) > LOOKS_AFTER_LOGO;
        }, "the logo went");
        // A hard cut would give only low and high values. At least one look must lie above 60 and
        // below nine tenths of the final difference, which shows that the logo went gradually.
        Assert.Contains(fade, halfway => halfway > ALIKE * 1.5f && halfway < fade[^1] * 0.9f);

        // The joystick appears under the pointer, so it shows where the game believes a press to be.
        (int, int, Vector2)[] presses = [(540, 960, new(150, 700)), (1100, 720, new(660, 560)), (360, 1000, new(90, 700))];
        foreach (var (width, height, pixel) in presses)
        {
            window.Resize(width, height);
            // The picture is scaled by the tighter side: 1100x720 gives min(1.02, 0.375) = 0.375,
            // and 360x1000 gives min(0.33, 0.52) = 0.33.
            var stick = new Likeness(knob, MathF.Min(width / 1080f, height / 1920f));
            // The stick must first be absent at this pixel, otherwise the next wait could succeed
            // without the press having done anything.
            program.WaitUntil(() => stick.DifferenceFrom(window.Look(), pixel) > ALIKE);
            program.WaitUntil(() => ShowsWhenPressed(window, stick, pixel));
            // The corner pixel must be black at the two odd shapes, where the picture doesn't
            // reach it, and must not be black at 540x960.
            Assert.Equal(width != 540, window.Look()[2, 2] == Vector3.Zero);
        }

        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
        Assert.Contains("is_first_loading", File.ReadAllText(Path.Combine(folder.FullName, "preferences.json")));
    }

    [Fact]
    public void It_takes_the_size_asked_for_and_stands_still_in_the_background()
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName, "--size", "400x600"]);
        var window = program.WaitForWindow(display);
        Assert.Equal((400, 600), window.Size);
        window.Focus();
        program.WaitUntil(() => window.Moves());
        Assert.NotEqual(Vector3.Zero, window.Look()[2, 2]);

        window.Unfocus();
        program.WaitUntil(() => !window.Moves());
        window.Focus();
        program.WaitUntil(() => window.Moves());

        // Closing is tried from the background as well, because a program that stands still must
        // still answer its window.
        window.Unfocus();
        program.WaitUntil(() => !window.Moves());
        window.Close();
        Assert.Equal(0, program.WaitForExit().ExitCode);
    }

    [Fact]
    public void Out_of_sight_it_rests_and_when_shown_again_plays_on()
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        window.Focus();
        WaitForGame(program);
        program.WaitUntil(() => window.Moves());

        // Drawn in software, the game in sight keeps several cores busy; out of sight, once what it had begun is done, it idles.
        window.Hide();
        // One check takes a second, so the patience allows many tries while work already begun
        // runs out.
        program.WaitUntil(() => Idles(program), patience: TimeSpan.FromSeconds(30));

        window.Show();
        window.Focus();
        program.WaitUntil(() => window.Moves());
        window.Close();
        Assert.Equal(0, program.WaitForExit().ExitCode);
    }

    [Fact]
    public void After_a_frame_that_takes_five_seconds_it_plays_on()
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        window.Focus();
        WaitForGame(program);

        program.Stall(TimeSpan.FromSeconds(5));

        program.WaitUntil(() => window.Moves());
        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
    }

    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("tr_TR.UTF-8")]
    public void It_plays_and_saves_under_a_machine_culture_of_decimal_commas_or_Turkish_casing(string locale)
    {
        // LC_ALL overrides LANG, so setting both leaves no doubt about the culture. Under German
        // 0.5 would print as 0,5, and under Turkish a small i gets a dotted capital; WaitForGame
        // reads the save, so a wrongly written one fails there.
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName], ("LANG", locale), ("LC_ALL", locale));
        var window = program.WaitForWindow(display);
        window.Focus();
        WaitForGame(program);
        program.WaitUntil(() => window.Moves());

        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
    }

    /// <summary>A shutdown or logout, kill, Ctrl+C in the terminal, and the terminal closed.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void Asked_by_the_system_to_end_it_closes_as_its_window_does(string signal)
    {
        using var program = new RunningProgram(display, ["--data-dir", folder.FullName]);
        program.WaitForWindow(display);
        WaitForGame(program);

        program.Signal(signal);

        Assert.Equal((0, "", ""), program.WaitForExit());
        // WaitForGame has already seen this key, so finding it again shows that the save outlived
        // the closing.
        Assert.Contains("is_first_loading", File.ReadAllText(Path.Combine(folder.FullName, "preferences.json")));
    }

    /// <summary>Until the splash has handed over to the game, which it notes in the save.</summary>
    private void WaitForGame(RunningProgram program)
    {
        var save = Path.Combine(folder.FullName, "preferences.json");
        // The save doesn't exist at first, and reading a missing file throws, so existence is
        // tested before the text.
        program.WaitUntil(() => File.Exists(save) && File.ReadAllText(save).Contains("\"is_first_loading\": 0", StringComparison.Ordinal));
    }

    /// <summary>
    /// Measures over one real second: less than 0.1 seconds of processor time, summed over the
    /// cores, counts as idle.
    /// </summary>
    private static bool Idles(RunningProgram program)
    {
        var before = program.ProcessorTime;
        Thread.Sleep(1000);
        return program.ProcessorTime - before < TimeSpan.FromSeconds(0.1);
    }

    // The game ignores a press until the fade is quite over, so the caller tries again.
    private static bool ShowsWhenPressed(ProgramWindow window, Likeness stick, Vector2 pixel)
    {
        window.Press(pixel);
        bool shows = SpinWait.SpinUntil(() => stick.DifferenceFrom(window.Look(), pixel) < ALIKE, TimeSpan.FromSeconds(1.5));
        // Released whether or not the stick came, so that the caller's next try begins with a new
        // press.
        window.Release();
        return shows;
    }

    /// <summary>Asks a headless game what to look for.</summary>
    private static (Sprite Logo, Vector2 LogoPlace, Sprite Knob) LookUpArt()
    {
        using var game = new TestEngine(GameContent.AddTo(new()));
        SceneLoader.Load(0);
        game.Run(1);
        var logo = SceneLoader.FindAll<Image>().Single(image => image.Sprite?.Name == "Logo");
        // Read while the splash is still up; the three seconds that follow bring in the game,
        // where the joystick can be found.
        var place = logo.Transform.Parent!.Position.Xy();
        game.Run(3);
        return (logo.Sprite!, place, SceneLoader.Find<Joystick>()!.Handle.Get<Image>()!.Sprite!);
    }
}
