using System.Diagnostics;
using FinToFur.Content;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Tests.Rig;

namespace FinToFur.Tests;

/// <summary>The debug window in the real program: its key, its pointer, and its absence from a player's run.</summary>
public sealed class DebugWindowTests : IDisposable
{
    private const float SCALE = 0.5f;
    private const float PAPER_LIKENESS = 24;
    private const int WINDOW_SHOW = 1500;

    // The panel's paper, as the kit paints it.
    private static readonly Vector3 Paper = new(255, 246, 224);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void With_debug_F1_opens_the_window_whose_buttons_take_the_pointer_and_without_it_F1_does_nothing()
    {
        var (paper, addCoins, close) = LookUpPlaces();
        TimeSpan untilOpen;
        using (var program = new RunningProgram(display, ["--data-dir", folder.FullName, "--debug"]))
        {
            var window = program.WaitForWindow(display);
            var clock = Stopwatch.StartNew();
            program.WaitUntil(() => PressF1AndSee(window, paper), "the debug window opened");
            untilOpen = clock.Elapsed;

            // A window takes no press while it pops in.
            Thread.Sleep(WINDOW_SHOW);
            Click(window, addCoins);
            Click(window, close);
            program.WaitUntil(() => !ShowsPaper(window.Look(), paper), "the debug window closed");
            window.Close();
            Assert.Equal(0, program.WaitForExit().ExitCode);
        }

        Assert.Matches("\"coins_count\": *1000,", File.ReadAllText(Path.Combine(folder.FullName, "preferences.json")));

        using (var program = new RunningProgram(display, ["--data-dir", folder.FullName]))
        {
            var window = program.WaitForWindow(display);

            // Twice as long as the key took to work in the debug run, and more.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < untilOpen * 2 + TimeSpan.FromSeconds(3))
            {
                Assert.False(PressF1AndSee(window, paper), "F1 opened the debug window without --debug.");
            }

            window.Close();
            Assert.Equal(0, program.WaitForExit().ExitCode);
        }
    }

    private static bool PressF1AndSee(ProgramWindow window, Vector2[] paper)
    {
        window.Focus();
        window.SetKeys(("F1", true), ("F1", false));
        return SpinWait.SpinUntil(() => ShowsPaper(window.Look(), paper), TimeSpan.FromSeconds(1));
    }

    private static bool ShowsPaper(Screenshot look, Vector2[] points) =>
        points.All(point => Vector3.Distance(look[(int)point.X, (int)point.Y], Paper) < PAPER_LIKENESS);

    private static void Click(ProgramWindow window, Vector2 pixel)
    {
        window.Press(pixel);
        Thread.Sleep(100);
        window.Release();
        Thread.Sleep(300);
    }

    /// <summary>Asks a headless game where the window's paper shows and where two of its buttons lie, in pixels of the window.</summary>
    private static (Vector2[] Paper, Vector2 AddCoins, Vector2 Close) LookUpPlaces()
    {
        using var game = new TestEngine(GameContent.AddTo(new()));
        SceneLoader.Load(0);
        game.Run(5);
        TouchManager.RequestDebug();
        game.Run(1.5f);

        var window = SceneLoader.Find<DebugWindow>()!;
        var buttons = window.GetAllInChildren<Button>();
        var addCoins = buttons.Where(button => Caption(button) == "Add").MaxBy(button => button.RectTransform.WorldRect.Center.Y)!;
        var close = buttons.Single(button => button.SceneObject.Name == "Close");

        // Between the switches and the buttons that lead out, the paper lies bare.
        var museum = buttons.Single(button => Caption(button) == "Museum").RectTransform.WorldRect;
        float bare = museum.Max.Y + 60;
        Vector2[] paper = [new(300, bare), new(540, bare), new(780, bare)];
        return ([.. paper.Select(Pixel)], Pixel(addCoins.RectTransform.WorldRect.Center), Pixel(close.RectTransform.WorldRect.Center));
    }

    private static string? Caption(Button button) => button.GetInChildren<Text>()?.Value;

    private static Vector2 Pixel(Vector2 point) => new Vector2(point.X, Screen.Size.Y - point.Y) * SCALE;
}
