/*
 * Starts the program under conditions in which it can't run and checks that it ends by itself with
 * a short, useful message. The tests differ in arguments, display and environment, and most hand
 * the process to AssertRefuses, which judges exit code and text. Help and version are checked as
 * answers that succeed without a display, and the choice of video drivers is tested by a direct
 * call, with no process.
 */
using FinToFur.Tests.Rig;

namespace FinToFur.Tests;

/// <summary>When the program can't start, it says in one sentence what to do.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the data of another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-");

    private string[] OwnFolder => ["--data-dir", folder.FullName];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 540x99999", "540x960")]
    [InlineData("--data-dir ", "folder")]
    public void A_bad_option_is_explained(string arguments, string advice)
    {
        // Splitting at the space turns "--data-dir " into the option and an empty string, so that
        // case tries an empty folder name.
        using var program = new RunningProgram(display: null, arguments.Split(' '));

        AssertRefuses(program, advice, "--help");
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        using var program = new RunningProgram(display: null, [option]);

        var (exitCode, output, errors) = program.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Matches(answer, output);
    }

    [Fact]
    public void Without_a_display_it_asks_for_one()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        using var program = new RunningProgram(display: null, OwnFolder);

        AssertRefuses(program, "DISPLAY");
    }

    /// <summary>Without a folder for its socket the Wayland library complains on the terminal before the game can speak.</summary>
    [Theory]
    [InlineData(null, null, "x11")]
    [InlineData("", "wayland-0", "x11")]
    [InlineData("/run/user/1000", null, "x11,wayland")]
    [InlineData(null, "/tmp/wayland-0", "x11,wayland")]
    public void Wayland_is_tried_only_where_its_socket_can_be(string? runtimeFolder, string? waylandDisplay, string drivers)
    {
        // A variable that is null here reads as unset. An empty runtime folder counts as none,
        // while an absolute path in WAYLAND_DISPLAY is enough without the folder.
        var environment = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = runtimeFolder, ["WAYLAND_DISPLAY"] = waylandDisplay };

        Assert.Equal(drivers, Platform.Desktop.Windowing.GlWindow.LinuxVideoDrivers(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void With_an_older_OpenGL_it_asks_for_a_driver()
    {
        using var display = new VirtualDisplay();
        // Makes Mesa report OpenGL 3.1, below the 3.3 that the message must name.
        using var program = new RunningProgram(display, OwnFolder, ("MESA_GL_VERSION_OVERRIDE", "3.1"));

        AssertRefuses(program, "OpenGL 3.3", "driver");
    }

    [Fact]
    public void A_second_copy_leaves_the_folder_to_the_first()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(display, OwnFolder);
        // Waiting for the first window settles which copy holds the folder; started together,
        // either could be the one to refuse.
        var window = first.WaitForWindow(display);

        using var second = new RunningProgram(display, OwnFolder);

        AssertRefuses(second, "already running");
        window.Close();
        Assert.Equal(0, first.WaitForExit().ExitCode);
    }

    /// <summary>
    /// Expects exit code 1 or 2, so a crash by signal, such as 139, fails. Both streams are joined
    /// and must hold just one line that isn't empty, so a stack trace or a library's extra
    /// complaint fails too. Each piece of advice must be in that line, in the same case.
    /// </summary>
    private static void AssertRefuses(RunningProgram program, params string[] advice)
    {
        var (exitCode, output, errors) = program.WaitForExit();
        Assert.InRange(exitCode, 1, 2);
        string sentence = Assert.Single((output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.All(advice, word => Assert.Contains(word, sentence));
    }
}
