using System.Diagnostics;
using System.Globalization;

namespace FinToFur.Tests.Rig;

/// <summary>An X server of a test's own, with a pointer and a keyboard to use and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fin-to-fur-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-fbdir", folder.FullName, "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        var words = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        var start = new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Screenshot Capture() => new(File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")));

    public void Dispose()
    {
        // Asked to end rather than killed, the server removes its socket.
        using (var request = Process.Start("sh", ["-c", $"kill {server.Id}"]))
        {
            request.WaitForExit();
        }

        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
