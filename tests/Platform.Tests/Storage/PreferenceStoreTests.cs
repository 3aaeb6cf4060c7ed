/*
 * Runs whole games against a temporary folder and checks what becomes of the preferences kept
 * there when files are damaged, blocked or replaced by links. A test plants what it needs in the
 * folder, then calls Play once for each run of the game, so a value set in one Play and read in
 * the next has gone through the disk. Within a run the static Preferences act on the open engine,
 * whose OnUnwritable event tells of a save that failed. The temporary folder is all that passes
 * from one Play to the next.
 */
using System.Runtime.Versioning;

namespace FinToFur.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string SAVE = "preferences.json";
    private const string BACKUP = "preferences.json.bak";

    private readonly TemporaryFolder files = new();

    public void Dispose() => files.Dispose();

    /// <summary>
    /// The last run only reads, so it must not save: another save would push the first one out of
    /// the backup. The string is itself JSON, with quotes, a backslash and a letter outside ASCII
    /// that all have to survive being escaped.
    /// </summary>
    [Fact]
    public void Values_and_deletions_outlive_the_run_and_the_previous_save_becomes_the_backup()
    {
        Play(_ =>
        {
            Preferences.SetInt("coins", -7);
            Preferences.SetString("key", """{"näme":"a\b"}""");
            Preferences.SetFlag("gone", true);
        });
        var firstSave = files.Read(SAVE);
        Play(_ => Preferences.DeleteKey("gone"));

        Play(_ =>
        {
            Assert.Equal(-7, Preferences.GetInt("coins"));
            Assert.Equal("""{"näme":"a\b"}""", Preferences.GetString("key"));
            Assert.False(Preferences.HasKey("gone"));
        });
        Assert.Equal(firstSave, files.Read(BACKUP));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_absent()
    {
        files.Write(SAVE, """{"text":"12","number":12,"fraction":1.5,"huge":99999999999,"truth":true,"list":[1],"nothing":null}""");

        Play(_ =>
        {
            // Nothing is converted or rounded: "12" is not parsed, 1.5 is not cut to 1, and
            // 99999999999 is beyond the int range, so each gives the caller's default of -1.
            Assert.All(["text", "fraction", "huge", "truth", "list", "nothing"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
            Assert.Equal("none", Preferences.GetString("number", "none"));
            Assert.Equal(12, Preferences.GetInt("number"));
        });
    }

    /// <summary>
    /// The cases run from an empty file to valid JSON that is not an object. The cut-off one still
    /// shows a 9, yet the result must be the backup's 5 + 1 = 6. As the name ending in 1 is taken,
    /// the damaged text goes to the one ending in 2, and the earlier file stays as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":9""")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("not JSON")]
    [InlineData("[9]")]
    public void A_damaged_save_is_kept_under_another_name_and_the_backup_is_used(string damaged)
    {
        files.Write(SAVE, damaged);
        files.Write(SAVE + ".damaged-1", "an earlier one");
        files.Write(BACKUP, """{"coins":5}""");

        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));

        Play(_ => Assert.Equal(6, Preferences.GetInt("coins")));
        Assert.Equal("an earlier one", files.Read(SAVE + ".damaged-1"));
        Assert.Equal(damaged, files.Read(SAVE + ".damaged-2"));
        Assert.Contains("could not be read", files.Read("game.log"));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_keeps_both()
    {
        files.Write(SAVE, "{");
        files.Write(BACKUP, "}");

        // With no save to load, the missing key reads as 0 and the run saves 1. Save and backup
        // are set aside under their own names, each numbered from 1.
        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));

        Play(_ => Assert.Equal(1, Preferences.GetInt("coins")));
        Assert.Equal(("{", "}"), (files.Read(SAVE + ".damaged-1"), files.Read(BACKUP + ".damaged-1")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        // A plain file stands where the parent folder would be, so the data folder can't be
        // created on any system, whatever the user's rights.
        using var folder = DataFolder.Open(Path.Combine(files.Write("a file", ""), "data"));
        using var game = new TestEngine(new() { Folder = folder });
        int reports = 0;
        game.Engine.Preferences.OnUnwritable += () => reports++;

        Preferences.SetInt("coins", 1);
        game.StepUntil(() => reports > 0);
        // Nine more changes, each with a step and a moment for a write to fail, must not raise a
        // second report. Values still change in memory, hence the 10 at the end.
        for (int coins = 2; coins <= 10; coins++)
        {
            Preferences.SetInt("coins", coins);
            game.Step();
            Thread.Sleep(1);
        }

        Assert.Equal((1, 10), (reports, Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_write_that_fails_later_is_reported_and_made_up_for_on_leaving()
    {
        Play(game =>
        {
            // A save is first written under the .tmp name, so a folder of that name makes the
            // write fail while the rest of the data folder stays usable.
            var obstacle = Directory.CreateDirectory(files.PathOf(SAVE + ".tmp"));
            bool isReported = false;
            game.Engine.Preferences.OnUnwritable += () => isReported = true;

            Preferences.SetInt("coins", 3);
            Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromSeconds(30)));
            // Nothing is set after this, so only the save made on leaving can bring the 3 to disk.
            obstacle.Delete();

            bool StepAndCheck()
            {
                game.Step();
                return isReported;
            }
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("coins")));
    }

    [Fact]
    public void Saving_that_starts_to_fail_is_reported_each_time_and_a_refused_save_lands_once_the_disk_takes_it()
    {
        Play(_ => Preferences.SetInt("coins", 1));

        Play(game =>
        {
            int reports = 0;
            game.Engine.Preferences.OnUnwritable += () => reports++;
            var obstacle = Directory.CreateDirectory(files.PathOf(SAVE + ".tmp"));

            Preferences.SetInt("coins", 2);
            game.StepUntil(() => reports == 1);
            // A failed write leaves the earlier save in place, since the new one takes its name
            // only when it is complete.
            Assert.Contains("\"coins\": 1", files.Read(SAVE));

            obstacle.Delete();
            // No value changes here: the game has to try the refused save again by itself while it
            // is stepped.
            game.StepUntil(() => files.Read(SAVE).Contains("\"coins\": 2", StringComparison.Ordinal));

            obstacle.Create();
            Preferences.SetInt("coins", 3);
            // The successful save in between ends the first failure, so this one counts as new and
            // is reported again.
            game.StepUntil(() => reports == 2);
            obstacle.Delete();
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("coins")));
    }

    /// <summary>Links left in the folder, to a file of the player's and to a name where there is none.</summary>
    [Theory]
    [InlineData(SAVE + ".tmp", true)]
    [InlineData(SAVE + ".tmp", false)]
    [InlineData("game.log", true)]
    [InlineData("game.log", false)]
    [InlineData("analytics.jsonl", true)]
    [InlineData("game.lock", true)]
    [InlineData("game.lock", false)]
    public void Nothing_is_written_through_a_link_in_the_folder(string name, bool leadsToAFile)
    {
        using var elsewhere = new TemporaryFolder();
        string target = elsewhere.PathOf("precious");
        if (leadsToAFile)
        {
            elsewhere.Write("precious", "not the game's");
        }

        // This run leaves real files behind, one of which is then swapped for the link. Deleting a
        // .tmp file that isn't there does no harm, as File.Delete ignores a missing file.
        Play(_ => Preferences.SetInt("coins", 1));
        File.Delete(files.PathOf(name));
        File.CreateSymbolicLink(files.PathOf(name), target);

        Play(game =>
        {
            Preferences.SetInt("coins", 2);
            Log.Warning("A line for the log.");
            Brondel.trackLevelStarted("fish", 1);
            game.Step();
        });

        Play(_ => Assert.Equal(2, Preferences.GetInt("coins")));
        // Writing through a link to an absent file would create that file, so in those cases the
        // target must still not exist, shown here as null.
        Assert.Equal(leadsToAFile ? "not the game's" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        // This holds for the linked log as well: the line must be in the game's own folder though
        // the target didn't receive it.
        Assert.Contains("A line for the log.", files.Read("game.log"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_nothing_of_the_save()
    {
        Directory.CreateDirectory(files.PathOf("game.log"));

        Play(game =>
        {
            int reports = 0;
            game.Engine.Preferences.OnUnwritable += () => reports++;
            Log.Warning("A line with nowhere to go.");
            Preferences.SetInt("coins", 1);
            // Once the save has landed, a further second gives a late report the time to arrive
            // before the count is checked.
            game.StepUntil(() => File.Exists(files.PathOf(SAVE)) && files.Read(SAVE).Contains("\"coins\": 1", StringComparison.Ordinal));
            game.Run(1);
            Assert.Equal(0, reports);
        });

        Play(_ => Assert.Equal(1, Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_folder_where_the_save_should_be_is_set_aside_once_and_the_backup_carries_on()
    {
        Directory.CreateDirectory(files.PathOf(SAVE));
        files.Write(BACKUP, """{"coins":5}""");

        Play(game =>
        {
            int reports = 0;
            game.Engine.Preferences.OnUnwritable += () => reports++;
            Preferences.SetInt("coins", Preferences.GetInt("coins") + 1);
            // File.Exists is false for a folder, so the text is read only after a real file has
            // taken the place of the folder.
            game.StepUntil(() => File.Exists(files.PathOf(SAVE)) && files.Read(SAVE).Contains("\"coins\": 6", StringComparison.Ordinal));
            game.Run(1);
            Assert.Equal(0, reports);
        });
        Play(_ => Assert.Equal(6, Preferences.GetInt("coins")));

        Assert.True(Directory.Exists(files.PathOf(SAVE + ".damaged-1")));
        string log = files.Read("game.log");
        // The log covers both runs, so a single line also shows that the second run found a good
        // save and restored nothing.
        Assert.Single(log.Split('\n'), line => line.Contains("restored", StringComparison.Ordinal));
        Assert.Contains("is a folder, not a save", log);
    }

    /// <summary>A folder that its owner has made read-only. An administrator may write there anyway, and sees nothing.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void From_a_read_only_folder_the_save_loads_and_is_left_as_it_was()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows marks files, not folders, as read-only.");
        files.Write(SAVE, """{"coins":5}""");
        var writable = File.GetUnixFileMode(files.Location);
        File.SetUnixFileMode(files.Location, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            // File permissions don't bind an administrator, so the folder is probed rather than
            // the user's name or mode trusted.
            Assert.SkipWhen(CanWriteIn(files.Location), "This user may write in a read-only folder.");
            using var folder = DataFolder.Open(files.Location);
            using (var game = new TestEngine(new() { Folder = folder }))
            {
                int reports = 0;
                game.Engine.Preferences.OnUnwritable += () => reports++;
                Assert.Equal(5, Preferences.GetInt("coins"));

                Preferences.SetInt("coins", 6);
                game.StepUntil(() => reports > 0);
                game.Run(1);

                Assert.Equal((1, 6), (reports, Preferences.GetInt("coins")));
            }

            // The game is already disposed here, so this also covers the save it would make on
            // leaving.
            Assert.Equal("""{"coins":5}""", files.Read(SAVE));
        }
        finally
        {
            // Without the write permission the temporary folder's files could not be deleted
            // afterwards. A skipped or failed test passes through here too.
            File.SetUnixFileMode(files.Location, writable);
        }
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            // The probe deletes itself on closing, so it leaves nothing behind in a folder that
            // does take it.
            using (File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose))
            {
                return true;
            }
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Plays one run of the game. The engine is disposed before the folder, in reverse order of
    /// declaration, so that what it saves on leaving still has an open folder to go to.
    /// </summary>
    private void Play(Action<TestEngine> run)
    {
        using var folder = DataFolder.Open(files.Location);
        using var game = new TestEngine(new() { Folder = folder });
        run(game);
    }
}
