namespace FinToFur.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string SAVE = "preferences.json";
    private const string BACKUP = "preferences.json.bak";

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

    private void Play(Action<TestEngine> run)
    {
        using var folder = DataFolder.Open(files.Location);
        using var game = new TestEngine(new() { Folder = folder });
        run(game);
    }
}
