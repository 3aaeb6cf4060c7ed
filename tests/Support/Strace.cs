using System.Diagnostics;

namespace FinToFur.Testing;

/// <summary>The system call tracer, with which a test makes the disk slow or failing for a process of its own.</summary>
internal static class Strace
{
    private static readonly Lazy<bool> Available = new(() =>
    {
        try
        {
            using var trial = Process.Start(new ProcessStartInfo("strace", ["-o", "/dev/null", "true"]) { RedirectStandardError = true })!;
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Whether strace is installed and may follow a child of this process.</summary>
    public static bool IsAvailable => Available.Value;
}
