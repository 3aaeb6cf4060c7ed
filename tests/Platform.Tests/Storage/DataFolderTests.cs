using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace FinToFur.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private const string VICTIM_FOLDER = "FIN_TO_FUR_VICTIM_FOLDER";

    // Where a victim under strace leaves what it saw, outside the folder whose files are slowed or refused.
    private const string VICTIM_REPORT = "FIN_TO_FUR_VICTIM_REPORT";

    // Every write, sync and rename of the folder's files is held up this long, as on a disk that is failing or far away.
    private const int SLOW_DISK_MICROSECONDS = 1_500_000;

    /// <summary>How many times the saving process is killed: a few here, and the two hundred of a long run when set.</summary>
    private const string KILLS_VARIABLE = "FIN_TO_FUR_KILLS";
    private const int SHORT_RUN_KILLS = 8;

    // The kill falls anywhere over the first few dozen saves of a run.
    private const int LATEST_KILL_MILLISECONDS = 400;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_the_newest_whole_lines()
    {
        using (DataFolder.Open(files.Location))
        {
            for (int line = 1; line <= 3000; line++)
            {
                Log.Warning($"{new string('x', 1000)} {line}");
            }
        }

        var lines = File.ReadAllLines(files.PathOf("game.log"));
        Assert.InRange(new FileInfo(files.PathOf("game.log")).Length, LogFile.MAX_BYTES / 3, LogFile.MAX_BYTES);
        Assert.All(lines, line => Assert.Matches(@"^[\d :.-]+ Warning: x{1000} \d+$", line));
        Assert.EndsWith(" 3000", lines[^1]);
    }

    /// <summary>
    /// The victim is this same test, run in a second process. Just before each kill the save on disk is read, and what loads
    /// afterwards must be at least as new: a save that was whole once is never lost to a later kill.
    /// </summary>
    [Fact]
    public void A_saving_process_locks_the_folder_and_when_killed_leaves_a_whole_frame_behind()
    {
        if (Environment.GetEnvironmentVariable(VICTIM_FOLDER) is { } victimFolder)
        {
            BuyUntilKilled(victimFolder);
            return;
        }

        int kills = int.TryParse(Environment.GetEnvironmentVariable(KILLS_VARIABLE), CultureInfo.InvariantCulture, out var asked)
            ? asked
            : SHORT_RUN_KILLS;
        int seed = Environment.TickCount;
        var random = new Random(seed);
        int goodsBefore = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            string run = $"kill {kill} of {kills}, seed {seed}";
            int lastSeen = KillWhileSaving(TimeSpan.FromMilliseconds(random.Next(LATEST_KILL_MILLISECONDS)));

            using var folder = DataFolder.Open(files.Location);
            Assert.NotNull(folder);
            using var save = new PreferenceStore(folder);
            int goods = save.GetInt("goods");
            Assert.True(goods > goodsBefore && goods >= lastSeen, $"{run}: {goods} goods after {goodsBefore}, {lastSeen} seen on disk");
            Assert.Equal(goods, save.GetInt("paid"));
            Assert.Empty(Directory.GetFiles(files.Location, "*damaged*"));
            goodsBefore = goods;
        }
    }

    [Fact]
    public void A_fault_in_one_write_is_logged_and_the_writes_after_it_go_on()
    {
        using var folder = DataFolder.Open(files.Location)!;
        using var game = new TestEngine(new() { Folder = folder });
        bool isDone = false;

        folder.Post(() => throw new InvalidOperationException("A fault of no file."));
        folder.Post(() => isDone = true);
        folder.WaitForWrites();

        Assert.True(isDone);
        Assert.Equal(["InvalidOperationException: A fault of no file."], game.TakeErrors());
    }

    /// <summary>A disk that holds up each write, sync and rename of the folder's files by a second and a half.</summary>
    [Fact]
    public void A_slow_disk_holds_up_no_frame()
    {
        if (Environment.GetEnvironmentVariable(VICTIM_FOLDER) is { } victimFolder)
        {
            LogAndSaveEveryFrame(victimFolder);
            return;
        }

        Assert.SkipUnless(Strace.IsAvailable, "strace can't follow a process here.");
        string[] slowed = ["game.log", "analytics.jsonl", "preferences.json", "preferences.json.tmp", "preferences.json.bak"];
        string longest = RunUnderStrace(
            nameof(A_slow_disk_holds_up_no_frame),
            [.. slowed.SelectMany(name => new[] { "-P", files.PathOf(name) }),
                "-e", "trace=write,pwrite64,fsync,rename,renameat,renameat2,link,linkat,unlink,unlinkat,openat",
                "-e", $"inject=write,pwrite64,fsync,rename,renameat,renameat2,link,linkat,unlink,unlinkat,openat:delay_enter={SLOW_DISK_MICROSECONDS}"]);

        var seconds = longest.Split(' ').Select(figure => double.Parse(figure, CultureInfo.InvariantCulture)).ToArray();
        Assert.InRange(seconds[0], 0, 0.5);

        // Closing waits for the last save, and for the lines that wait, but a batch at a time rather than a line at a time.
        Assert.InRange(seconds[1], 0, 30);
    }

    /// <summary>A disk that takes the save's bytes and then says, when asked to keep them, that it is full.</summary>
    [Fact]
    public void A_save_that_the_disk_could_not_keep_replaces_nothing_and_is_reported()
    {
        if (Environment.GetEnvironmentVariable(VICTIM_FOLDER) is { } victimFolder)
        {
            SaveUntilReported(victimFolder);
            return;
        }

        Assert.SkipUnless(Strace.IsAvailable, "strace can't follow a process here.");
        files.Write("preferences.json", """{"coins":1}""");
        files.Write("preferences.json.bak", """{"coins":0}""");

        string seen = RunUnderStrace(
            nameof(A_save_that_the_disk_could_not_keep_replaces_nothing_and_is_reported),
            ["-e", "trace=fsync,fdatasync", "-e", "inject=fsync,fdatasync:error=ENOSPC"]);

        Assert.Equal("reported", seen);
        Assert.Equal(("""{"coins":1}""", """{"coins":0}"""), (files.Read("preferences.json"), files.Read("preferences.json.bak")));
    }

    private static void LogAndSaveEveryFrame(string path)
    {
        var folder = DataFolder.Open(path)!;
        var game = new TestEngine(new() { Folder = folder });
        double longest = 0;
        for (int frame = 1; frame <= 30; frame++)
        {
            var clock = Stopwatch.StartNew();
            Preferences.SetInt("frame", frame);
            Log.Warning($"Frame {frame}");
            Brondel.trackLevelStarted("fish", frame);
            game.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalSeconds);
        }

        var closing = Stopwatch.StartNew();
        game.Dispose();
        folder.Dispose();
        File.WriteAllText(Environment.GetEnvironmentVariable(VICTIM_REPORT)!, FormattableString.Invariant($"{longest} {closing.Elapsed.TotalSeconds}"));
    }

    private static void SaveUntilReported(string path)
    {
        using var folder = DataFolder.Open(path);
        using var game = new TestEngine(new() { Folder = folder });
        bool isReported = false;
        game.Engine.Preferences.OnUnwritable += () => isReported = true;
        Preferences.SetInt("coins", 2);
        for (var clock = Stopwatch.StartNew(); !isReported && clock.Elapsed < Patience; game.Step())
        {
            Thread.Sleep(10);
        }

        File.WriteAllText(Environment.GetEnvironmentVariable(VICTIM_REPORT)!, isReported ? "reported" : "not reported");
    }

    /// <summary>Runs the named test of this class as the victim, under strace with the given options, and returns its report.</summary>
    private string RunUnderStrace(string test, string[] options)
    {
        using var reports = new TemporaryFolder();
        string report = reports.PathOf("report");
        using var victim = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-o", "/dev/null", .. options, "dotnet", typeof(DataFolderTests).Assembly.Location, "-method", $"*.{test}"])
        {
            Environment = { [VICTIM_FOLDER] = files.Location, [VICTIM_REPORT] = report },
            RedirectStandardOutput = true,
        })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(report) && new FileInfo(report).Length > 0, Patience), "The victim never reported.");
            return File.ReadAllText(report);
        }
        finally
        {
            victim.Kill(entireProcessTree: true);
            victim.WaitForExit();
        }
    }

    private static void BuyUntilKilled(string path)
    {
        using var folder = DataFolder.Open(path);
        using var game = new TestEngine(new() { Folder = folder });

        // A large save keeps the writer busy, so that the kill finds it at work.
        Preferences.SetString("ballast", new string('x', 500_000));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; game.Step())
        {
            Preferences.SetInt("paid", Preferences.GetInt("paid") + 1);
            Thread.Sleep(1);
            Preferences.SetInt("goods", Preferences.GetInt("goods") + 1);
        }
    }

    /// <summary>Returns the goods of the save that was on disk at the moment of the kill.</summary>
    private int KillWhileSaving(TimeSpan afterFirstSave)
    {
        var save = files.PathOf("preferences.json");
        var lastSaved = File.GetLastWriteTimeUtc(save);
        var test = $"*.{nameof(A_saving_process_locks_the_folder_and_when_killed_leaves_a_whole_frame_behind)}";
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(DataFolderTests).Assembly.Location, "-method", test])
        {
            Environment = { [VICTIM_FOLDER] = files.Location },
            RedirectStandardOutput = true,
        })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(save) != lastSaved, Patience));
            Assert.Null(DataFolder.Open(files.Location));
            Thread.Sleep(afterFirstSave);
            int seen = GoodsIn(save);
            victim.Kill();
            return seen;
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
    }

    // The save is replaced whole, by renaming, so whatever is read under its name is a save that was completely written.
    private static int GoodsIn(string save)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(save));
        return document.RootElement.GetProperty("goods").GetInt32();
    }
}
