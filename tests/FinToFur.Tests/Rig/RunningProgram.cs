using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace FinToFur.Tests.Rig;

/// <summary>The built program in a process of its own, seen only as a player sees it.</summary>
internal sealed class RunningProgram : IDisposable
{
    // Only a failing test waits this long; a busy machine must not fail a sound one.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    // Names a published build's launcher, to try every test of the window on what is handed out instead of on this build.
    private static readonly string? Launcher = Environment.GetEnvironmentVariable("FIN_TO_FUR_PROGRAM");

    public RunningProgram(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
        : this(Launcher == null
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "FinToFur.dll"), .. arguments])
            : new ProcessStartInfo(Launcher, arguments), display, environment)
    {
    }

    private RunningProgram(ProcessStartInfo start, VirtualDisplay? display, (string Name, string Value)[] environment)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = null;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>A published build, started by its own launcher with no hint of where the machine keeps a .NET.</summary>
    public static RunningProgram Published(string launcher, VirtualDisplay display, string[] arguments) =>
        new(new ProcessStartInfo(launcher, arguments) { Environment = { ["DOTNET_ROOT"] = null } }, display, []);

    /// <summary>
    /// A published Windows build under Wine, in the prefix that the environment names. Wine 8 cannot give .NET memory that is
    /// written and then run, as the runtime asks by default, and a real Windows needs no such setting.
    /// </summary>
    public static RunningProgram UnderWine(string wine, string program, VirtualDisplay display, string[] arguments) =>
        new(new ProcessStartInfo(wine, [program, .. arguments]), display, [("DOTNET_EnableWriteXorExecute", "0"), ("WINEDEBUG", "-all")]);

    /// <summary>The files that the process has mapped into its memory, libraries among them.</summary>
    public string MappedFiles => File.ReadAllText($"/proc/{process.Id}/maps");

    /// <summary>The processor time that the program has used so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Stops the process dead for a while, as a swapping or sleeping machine does, so that its next frame lasts as long.</summary>
    public void Stall(TimeSpan time)
    {
        Signal("STOP");
        Thread.Sleep(time);
        Signal("CONT");
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string wish = "", TimeSpan? patience = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(process.HasExited, process.HasExited ? $"The program ended before {wish}: {errors.Result}" : null);
            Assert.True(clock.Elapsed < (patience ?? Patience), $"Waited in vain for {wish}");
            Thread.Sleep(10);
        }
    }

    public ProgramWindow WaitForWindow(VirtualDisplay display, TimeSpan? patience = null)
    {
        string id = "";
        WaitUntil(() => (id = display.Do("search", "--onlyvisible", "--name", "^Fin to Fur$")).Length > 0, "its window opened", patience);
        return new ProgramWindow(display, int.Parse(id, CultureInfo.InvariantCulture));
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Sends the process a signal by name, as `kill` does: TERM, INT, HUP, STOP, CONT.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
