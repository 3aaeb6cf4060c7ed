/*
 * Checks how the configurations shipped with the game, the config.json in the data folder and the
 * remembered version combine into the values that gameConfig returns. Start builds an engine with
 * two shipped configurations, and Current asks Brondel afresh at each use, so it follows a change
 * of version at once. Complaints go to a StringWriter as well as to the log in the folder, and
 * both are read after the engine is closed.
 */
namespace FinToFur.Platform.Tests.Publisher;

public sealed class RemoteConfigurationTests : IDisposable
{
    private readonly TemporaryFolder files = new();
    private readonly StringWriter errorOutput = new();

    private static Values Current => Brondel.gameConfig<Values>();

    public void Dispose() => files.Dispose();

    [Fact]
    public void The_file_overlays_every_version_key_by_key_and_the_chosen_version_is_remembered()
    {
        // The file leaves out reward, so that value tells which version is in use, while name has
        // to come from the file throughout.
        files.Write("config.json", """{"name":"mine","app_key":"abcdefg"}""");
        using var folder = DataFolder.Open(files.Location);
        using (Start(folder))
        {
            Assert.Equal((1, "mine", "abcdefg"), (Current.reward, Current.name, Brondel.Settings.app_key));

            Brondel.requestConfigMigration("2.5.1");
            // Only two configurations exist, so this request finds none and the second one stays
            // in use, without a complaint.
            Brondel.requestConfigMigration("2.5.7");
            Assert.Equal((2, "mine"), (Current.reward, Current.name));
        }

        using var restarted = Start(folder);
        // No version was requested since the restart, so the 2 comes from what the folder
        // remembers.
        Assert.Equal(2, Current.reward);
        Brondel.requestConfigMigration("2.5");
        Assert.Equal(1, Current.reward);
        Assert.Empty(errorOutput.ToString());
    }

    /// <summary>
    /// A file that cannot be read as an object is dropped whole, so the name is "shipped".
    /// Otherwise just the faulty key is dropped and "mine" survives beside it.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"mine","reward":""", "not readable", "shipped")]
    [InlineData("", "not readable", "shipped")]
    [InlineData("[1]", "not readable", "shipped")]
    [InlineData("""{"name":"mine","reward":"9"}""", "\"reward\" must be a whole number", "mine")]
    [InlineData("""{"name":"mine","reward":2.5}""", "\"reward\" must be a whole number", "mine")]
    [InlineData("""{"name":null}""", "\"name\" must be a text", "shipped")]
    [InlineData("""{"name":"mine","links":{"forum":1}}""", "\"links\" must be an object", "mine")]
    [InlineData("""{"name":"mine","rewrad":9}""", "\"rewrad\" is not a known key", "mine")]
    public void A_fault_in_the_file_is_said_twice_and_the_shipped_value_is_used(string config, string complaint, string name)
    {
        files.Write("config.json", config);
        using (var folder = DataFolder.Open(files.Location))
        using (Start(folder))
        {
            Assert.Equal((1, name), (Current.reward, Current.name));
        }

        Assert.Contains(complaint, errorOutput.ToString());
        Assert.Contains(complaint, files.Read("game.log"));
    }

    [Fact]
    public void Of_a_great_many_wrong_keys_the_first_few_are_said_and_how_many_more()
    {
        // With the wrong reward this makes 100,001 faults: ten get a line of their own and an
        // eleventh line counts the other 99,991.
        var wrongKeys = Enumerable.Range(1, 100_000).Select(number => $"\"unknown{number}\":{number}");
        files.Write("config.json", $$"""{"name":"mine",{{string.Join(',', wrongKeys)}},"reward":"nine"}""");

        using (var folder = DataFolder.Open(files.Location))
        using (Start(folder))
        {
            Assert.Equal((1, "mine"), (Current.reward, Current.name));
        }

        string[] complaints = errorOutput.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(11, complaints.Length);
        Assert.Contains("\"unknown1\" is not a known key", complaints[0]);
        Assert.Contains("99991 more keys", complaints[^1]);
    }

    private TestEngine Start(DataFolder? folder) => new(new()
    {
        Folder = folder,
        Publisher = new()
        {
            Version = "2.5",
            Configurations = ["""{"reward":1,"name":"shipped"}""", """{"reward":2,"name":"second"}"""],
            ErrorOutput = errorOutput,
        },
    });

    private sealed class Values
    {
        /// <summary>
        /// Differs from both shipped rewards, so a value that was not filled in would show.
        /// </summary>
        public int reward = -1;
        public string name = "";
    }
}
