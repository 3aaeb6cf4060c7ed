/*
 * Feeds platform log calls to a console component spawned in a bare test engine and reads the
 * result from its Logs list. The tests cover folding of repeats, the limit on entries, calls from
 * several threads, shortening of long texts and clearing.
 */
using FinToFur.Game.Core.Logs;
using Log = FinToFur.Platform.Log;

namespace FinToFur.Game.Tests.Core.Logs;

public sealed class LogConsoleTests : IDisposable
{
    private readonly TestEngine game = new();
    private readonly LogConsole console = new();

    /// <summary>
    /// The console has to be in the scene before a test logs anything. Field initializers run
    /// before this body, so the engine already exists here.
    /// </summary>
    public LogConsoleTests() => new SceneObject(nameof(LogConsole)) { console }.Spawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Repeats_in_a_row_fold_into_one_entry_but_an_older_message_comes_again_as_a_new_one()
    {
        for (int repeat = 0; repeat < 10; repeat++)
        {
            Log.Warning("again");
        }

        Log.Warning("other");
        Log.Warning("again");

        // The message "again" comes eleven times: ten in a row share one entry, and the one after
        // "other" opens a new entry instead of raising the old count.
        Assert.Equal([("again", 10), ("other", 1), ("again", 1)], console.Logs.Select(log => (log.Message, log.DuplicateCount)));
    }

    [Fact]
    public void The_type_and_the_stack_trace_tell_entries_apart_and_only_the_newest_thousand_stay()
    {
        Log.Warning("same");
        game.TakeErrors();
        Log.Error("same");
        game.TakeErrors();
        Assert.Equal([LogType.Warning, LogType.Error], console.Logs.Select(log => log.Type));

        for (int number = 1; number <= LogConsole.MAX_LOG_COUNT + 1; number++)
        {
            Log.Warning($"message {number}");
        }

        var logs = console.Logs;
        Assert.Equal(LogConsole.MAX_LOG_COUNT, logs.Count);
        // With the two earlier entries 1003 were logged, so the three oldest are gone: both "same"
        // entries and "message 1".
        Assert.Equal(("message 2", "message 1001"), (logs[0].Message, logs[^1].Message));
    }

    [Fact]
    public void Messages_from_many_threads_all_arrive()
    {
        Parallel.For(0, 8, thread =>
        {
            for (int number = 0; number < 100; number++)
            {
                Log.Warning($"{thread}: {number}");
            }
        });

        // The texts all differ, so nothing folds and 8 × 100 entries are due. Distinct keeps an
        // entry listed twice from making up for a lost one.
        Assert.Equal(800, console.Logs.Distinct().Count());
    }

    [Theory]
    [InlineData(16383, 16382)]
    [InlineData(16382, 16382)]
    [InlineData(0, 0)]
    public void A_text_is_shown_up_to_its_longest_length(int length, int shown)
    {
        // The longer name is needed because Log alone means the platform's logger here. One
        // character over the limit, 16383, is cut to 16382; empty text stays empty.
        var log = new Game.Core.Logs.Log(new string('m', length), new string('s', length), LogType.Log);

        Assert.Equal((shown, shown), (log.GetTruncatedMessage().Length, log.GetTruncatedStackTrace().Length));
    }

    [Fact]
    public void Clearing_empties_the_list_and_a_copy_taken_before_keeps_its_entries()
    {
        Log.Warning("kept in the copy");
        // Logs must give a snapshot: were it the live list, clearing would empty this variable
        // too.
        var copy = console.Logs;

        console.ClearLogs();

        Assert.Empty(console.Logs);
        Assert.Single(copy);
    }
}
