/*
 * Checks how the static Brondel and Links calls record analytics, find texts and open links. They
 * act on whatever engine is running, so each test builds its TestEngine before calling them. What
 * has to outlast an engine is kept in the data folder, which the first test hands to three engines
 * in turn.
 */
using System.Text.Json;

namespace FinToFur.Platform.Tests.Publisher;

public class BrondelTests
{
    [Fact]
    public void Events_go_to_the_file_until_consent_is_withdrawn_and_never_again()
    {
        using var files = new TemporaryFolder();
        using var folder = DataFolder.Open(files.Location);
        var analytics = files.PathOf("analytics.jsonl");
        using (new TestEngine(new() { Folder = folder }))
        {
            Brondel.trackLevelStarted("two\nlines", 4);
            Brondel.showInterstitial("after_level", null);
        }

        // Each line is parsed on its own, so the line break in the level name has to be escaped;
        // written raw it would split the record and fail here.
        var names = File.ReadAllLines(analytics).Select(line => JsonElement.Parse(line).GetProperty("event").GetString());
        Assert.Equal(["level_started", "interstitial_requested"], names);

        using (new TestEngine(new() { Folder = folder }))
        {
            Brondel.revokeGdprConsent();
            Brondel.trackLevelStarted("fish", 5);
            // Wiping the preferences must not bring consent back: the engine started below still
            // writes nothing.
            Preferences.DeleteAll();
            // Writes finish later than the calls that cause them, so checking without this wait
            // could pass too early.
            folder!.WaitForWrites();
            Assert.False(File.Exists(analytics));
        }

        using var restarted = new TestEngine(new() { Folder = folder });
        Brondel.trackLevelStarted("fish", 6);
        folder!.WaitForWrites();
        Assert.False(File.Exists(analytics));
    }

    [Theory]
    [InlineData("", "Level {0}")]
    [InlineData("de", "Stufe {0}")]
    [InlineData("german", "Stufe {0}")]
    [InlineData("xx", "Level {0}")]
    public void Texts_come_from_the_chosen_language_then_English_then_the_key(string language, string level)
    {
        // German stands first, so the rows that expect English show that the fallback goes by
        // language and not by position.
        TextTable[] tables =
        [
            new("German", "de", new Dictionary<string, string> { ["level"] = "Stufe {0}" }),
            new("English", "en", new Dictionary<string, string> { ["level"] = "Level {0}", ["eats"] = "{1} eats {0}" }),
        ];
        using var game = new TestEngine(new() { Publisher = new() { TextTables = tables, Settings = new() { language = language } } });
        Brondel.init(new());

        Assert.Equal(level, Brondel.getLocalizedString("level"));
        // Inserted text is not scanned again. Replacing {0} and then {1} one after the other would
        // give "Shark eats Shark".
        Assert.Equal("Shark eats {1}", Brondel.getLocalizedString("eats", "{1}", "Shark"));
        Assert.Equal("unknown", Brondel.getLocalizedString("unknown"));
    }

    [Theory]
    [InlineData("https://example.org/game?a=1", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_count_as_links(string url, bool isLink)
    {
        List<string> opened = [];
        var settings = new SdkSettings { store_url = url, links = { ["forum"] = url } };
        var setup = new PublisherSetup { Settings = settings, OpenLink = link => opened.Add(link.ToString()) };
        using var game = new TestEngine(new() { Publisher = setup });

        Links.Open(url);

        Assert.Equal(isLink ? [url] : [], opened);
        // A refused address reads as an empty string, just like a link that was not configured.
        Assert.Equal((isLink ? url : "", isLink ? url : "", ""), (Links.Store, Links.Of("forum"), Links.Of("other")));
    }
}
