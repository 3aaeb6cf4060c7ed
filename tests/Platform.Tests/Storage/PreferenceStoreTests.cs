using System.Runtime.Versioning;

namespace FinToFur.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string SAVE = "preferences.json";
    private const string BACKUP = "preferences.json.bak";
    private const string FULL_DEVICE = "/dev/full";

    private readonly TemporaryFolder files = new();

    public void Dispose() => files.Dispose();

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
            Assert.All(["text", "fraction", "huge", "truth", "list", "nothing"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
            Assert.Equal("none", Preferences.GetString("number", "none"));
            Assert.Equal(12, Preferences.GetInt("number"));
        });
    }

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

        Play(_ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 1));

        Play(_ => Assert.Equal(1, Preferences.GetInt("coins")));
        Assert.Equal(("{", "}"), (files.Read(SAVE + ".damaged-1"), files.Read(BACKUP + ".damaged-1")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        using var folder = DataFolder.Open(Path.Combine(files.Write("a file", ""), "data"));
        using var game = new TestEngine(new() { Folder = folder });
        int reports = 0;
        game.Engine.Preferences.OnUnwritable += () => reports++;

        for (int coins = 1; coins <= 10; coins++)
        {
            Preferences.SetInt("coins", coins);
            game.Step();
        }

        Assert.Equal((1, 10), (reports, Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_write_that_fails_later_is_reported_and_made_up_for_on_leaving()
    {
        Play(game =>
        {
            var obstacle = Directory.CreateDirectory(files.PathOf(SAVE + ".tmp"));
            bool isReported = false;
            game.Engine.Preferences.OnUnwritable += () => isReported = true;

            Preferences.SetInt("coins", 3);
            Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromSeconds(30)));
            obstacle.Delete();

            bool StepAndCheck()
            {
                game.Step();
                return isReported;
            }
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("coins")));
    }

    /// <summary>The system's own full-disk device stands in for the save's next version and for the log.</summary>
    [Fact]
    public void On_a_full_disk_the_last_whole_save_stays_and_the_next_write_makes_up_for_it()
    {
        Assert.SkipUnless(File.Exists(FULL_DEVICE), "Only Linux has a device that is always full.");
        Play(_ => Preferences.SetInt("coins", 1));

        Play(game =>
        {
            string[] names = [SAVE + ".tmp", "game.log"];
            FileSystemInfo[] full = [.. names.Select(name => File.CreateSymbolicLink(files.PathOf(name), FULL_DEVICE))];
            int reports = 0;
            game.Engine.Preferences.OnUnwritable += () => reports++;

            Preferences.SetInt("coins", 2);
            Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromSeconds(30)));
            Log.Warning("This line has nowhere to go.");
            Preferences.SetInt("coins", 3);
            game.Run(1);

            Assert.Equal(1, reports);
            Assert.Contains("\"coins\": 1", files.Read(SAVE));
            Array.ForEach(full, link => link.Delete());

            bool StepAndCheck()
            {
                game.Step();
                return reports > 0;
            }
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("coins")));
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
            Assert.SkipWhen(CanWriteIn(files.Location), "This user may write in a read-only folder.");
            using var folder = DataFolder.Open(files.Location);
            using (var game = new TestEngine(new() { Folder = folder }))
            {
                int reports = 0;
                game.Engine.Preferences.OnUnwritable += () => reports++;
                Assert.Equal(5, Preferences.GetInt("coins"));

                Preferences.SetInt("coins", 6);
                game.Run(1);

                Assert.Equal((1, 6), (reports, Preferences.GetInt("coins")));
            }

            Assert.Equal("""{"coins":5}""", files.Read(SAVE));
        }
        finally
        {
            File.SetUnixFileMode(files.Location, writable);
        }
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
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

    private void Play(Action<TestEngine> run)
    {
        using var folder = DataFolder.Open(files.Location);
        using var game = new TestEngine(new() { Folder = folder });
        run(game);
    }
}
