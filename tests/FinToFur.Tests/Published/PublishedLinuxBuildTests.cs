/*
 * Starts the published Linux build on a virtual display and follows it through its window and its
 * save file, from opening to a clean exit.
 */
using FinToFur.Tests.Rig;

namespace FinToFur.Tests.Published;

/// <summary>The Linux build as handed out, started by the publish script.</summary>
public sealed class PublishedLinuxBuildTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    /// <summary>
    /// The test's own using has ended the program by now, so nothing draws on the display or writes
    /// to the folder any more.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_published_build_starts_on_its_own_runtime_reaches_the_game_and_closes()
    {
        string? launcher = Publication.Find("linux-x64", "linux-x64/FinToFur");
        Assert.SkipWhen(launcher is null, "The publish script made no Linux build.");
        using var program = RunningProgram.Published(launcher, display, ["--data-dir", folder.FullName]);
        var window = program.WaitForWindow(display);
        Assert.Equal((540, 960), window.Size);
        window.Focus();
        var save = new SaveFile(folder);
        // The save tells when loading is over; only then does a changing picture show the game
        // itself.
        program.WaitUntil(() => save.Says("is_first_loading") == "0");
        program.WaitUntil(() => window.Moves());
        // The runtime mapped must be the one beside the launcher, not one installed on the
        // machine.
        Assert.Contains(Path.Combine(Path.GetDirectoryName(launcher)!, "libcoreclr.so"), program.MappedFiles);

        window.Close();
        Assert.Equal((0, "", ""), program.WaitForExit());
    }
}
