using FinToFur.Tests.Rig;

namespace FinToFur.Tests.Published;

/// <summary>The Windows build as handed out, played under Wine by the publish script.</summary>
public sealed class PublishedWindowsBuildTests : IDisposable
{
    private const float THUMB_REACH = 70;
    private const float TURN_A_MOVE = 0.4f;

    private static readonly Vector2 ThumbRest = new(270, 800);

    // Wine's first start of a program makes its registry and fonts ready, which on a busy machine takes a while.
    private static readonly TimeSpan WinePatience = TimeSpan.FromMinutes(4);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Under_Wine_the_Windows_build_opens_its_window_starts_a_level_when_dragged_and_closes()
    {
        string? program = Publication.Find("win-x64", "win-x64/FinToFur.exe");
        Assert.SkipWhen(program is null || Publication.Wine is null, "The publish script made no Windows build to run under Wine.");

        // Wine shows the whole of the machine's file system as the drive Z.
        string dataDirectory = "Z:" + folder.FullName.Replace('/', '\\');
        using var game = RunningProgram.UnderWine(Publication.Wine, program, display, ["--data-dir", dataDirectory]);
        var window = game.WaitForWindow(display, WinePatience);
        Assert.Equal((540, 960), window.Size);
        window.Focus();
        var save = new SaveFile(folder);
        game.WaitUntil(() => save.Says("is_first_loading") == "0", "the splash handed over to the game", WinePatience);

        // Round and round, as a thumb that steers in circles, until the first level counts as started.
        float angle = 0;
        window.Press(ThumbRest);
        game.WaitUntil(() =>
        {
            angle += TURN_A_MOVE;
            window.MoveTo(ThumbRest + THUMB_REACH * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Thread.Sleep(50);
            return save.Says("last_started_level") is { Length: > 0 };
        }, "the first level started", WinePatience);
        window.Release();
        game.WaitUntil(() => window.Moves());

        window.Close();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }
}
