/*
 * Drives a headless game at level 2 and checks which log calls get through to the in-game console
 * and to game.log. Quiet calls are made first and must leave the console's count unchanged; an
 * error and an exception follow and must appear in both places. The file is read last, once
 * pending writes are done.
 */
using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Logs;
using FinToFur.Playtest.Games;
using Log = FinToFur.Platform.Log;

namespace FinToFur.Game.Tests.Core.Logs;

/// <summary>What of the log reaches game.log and the console once the game scene has switched the chatter off.</summary>
public sealed class DiagnosticsTests : IDisposable
{
    private readonly Headless game = Headless.AtLevel(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Errors_and_exceptions_always_reach_the_file_and_the_console_and_the_game_s_own_diagnostics_stay_silent()
    {
        // The console may already hold entries from the game's start, so the test compares with
        // this count and later skips that many.
        int before = LogConsole.Instance.Logs.Count;
        CustomDebug.Log("custom log");
        CustomDebug.LogWarning("custom warning");
        CustomDebug.LogError(new InvalidOperationException("custom error"));
        Log.Info("chatter");
        Assert.Equal(before, LogConsole.Instance.Logs.Count);

        // The errors are raised inside the callback because ExpectErrors hands back those logged
        // while it runs.
        string[] errors = game.ExpectErrors(() =>
        {
            Log.Error("an error");
            Log.Exception(new InvalidOperationException("an exception"));
        });

        Assert.Equal(["an error", "InvalidOperationException: an exception"], errors);
        Assert.Equal(
            [(LogType.Error, "an error"), (LogType.Exception, "InvalidOperationException: an exception")],
            LogConsole.Instance.Logs.Skip(before).Select(log => (log.Type, log.Message)));
        string file = ReadLog();
        Assert.Contains("Error: an error", file, StringComparison.Ordinal);
        Assert.Contains("Exception: InvalidOperationException: an exception", file, StringComparison.Ordinal);
        // All three CustomDebug texts contain "custom", so this one check covers the log, the
        // warning and the error.
        Assert.DoesNotContain("custom", file, StringComparison.Ordinal);
        Assert.DoesNotContain("chatter", file, StringComparison.Ordinal);
    }

    // The game holds the file open for writing, and shares it for reading.
    private string ReadLog()
    {
        game.WaitForWrites();
        // FileShare.ReadWrite is needed because the game's writing handle is still open; a reader
        // that shared reading alone would be refused on Windows.
        using var stream = new FileStream(Path.Combine(game.DataPath, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
