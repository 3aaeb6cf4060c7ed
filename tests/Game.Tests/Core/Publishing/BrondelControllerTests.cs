/*
 * Runs the publishing layer in a test engine and checks which requests reach the analytics and
 * which answers reach the callers. Most tests call Start, which writes a configuration file,
 * builds the engine from it and collects event names in a shared list. The application key test
 * instead opens a data folder and reads the analytics file that the engine leaves there.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Tests.Core.Publishing;

public sealed class BrondelControllerTests : IDisposable
{
    private readonly TemporaryFolder files = new();
    private readonly List<string> events = [];

    public void Dispose() => files.Dispose();

    [Fact]
    public void Interstitials_and_the_banner_wait_for_the_rate_us_popup_but_videos_do_not()
    {
        using var game = Start();

        // These two requests come before the popup and leave no event; they are not kept for later
        // either, since the final list has one of each.
        ShowUnaskedAds();
        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_SKIP, null);
        BrondelController.ShowRateUsPopup();
        ShowUnaskedAds();

        Assert.Equal(["rewarded_requested", "rate_app_popup", "interstitial_requested", "banner_requested"], events);

        static void ShowUnaskedAds()
        {
            BrondelController.ShowInterstitial(BrondelApp.AD_INTERSTITIAL_LEVEL_FAILED);
            BrondelController.ShowBanner();
        }
    }

    [Fact]
    public void A_level_start_is_sent_again_only_on_request_or_after_its_completion()
    {
        using var game = Start();

        BrondelController.TrackLevelStarted(5, canResend: false, "fish");
        // A failure does not clear the mark for level 5, so the next start without canResend is
        // swallowed. The one with canResend goes out, and completion clears the mark for the last.
        BrondelController.TrackLevelFailed(5, "fish");
        BrondelController.TrackLevelStarted(5, canResend: false, "fish");
        BrondelController.TrackLevelStarted(5, canResend: true, "fish");
        BrondelController.TrackLevelCompleted(5, "fish");
        BrondelController.TrackLevelStarted(5, canResend: false, "fish");

        Assert.Equal(["level_started", "level_failed", "level_started", "level_completed", "level_started"], events);
    }

    [Theory]
    [InlineData(1, "caller True, all True")]
    [InlineData(0, "caller False")]
    public void The_caller_always_hears_of_a_video_and_everyone_else_only_of_one_that_was_available(int available, string heard)
    {
        // With two dollar signs, single braces stay JSON and the doubled ones insert the number.
        using var game = Start($$"""{"rewarded_available":{{available}}}""");
        List<string> answers = [];
        BrondelController.OnRewardClose += success => answers.Add($"all {success}");

        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_SKIP, success => answers.Add($"caller {success}"));
        // The answer comes with time, so the game has to run before the list is read. The caller
        // is told before the general event fires.
        game.Run(4);

        Assert.Equal(heard, string.Join(", ", answers));
    }

    /// <summary>
    /// A missing value counts as no, the same as 0.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"gdpr_applies":0}""", false)]
    [InlineData("""{"gdpr_applies":1}""", true)]
    public void Consent_is_offered_only_on_a_yes(string config, bool isOffered)
    {
        using var game = Start(config);

        Assert.Equal(isOffered, BrondelController.IsNeedShowGdpr);
    }

    [Fact]
    public void The_SDK_is_started_with_the_application_key_of_the_settings()
    {
        files.Write("config.json", """{"app_key":"minekey"}""");
        using (var folder = DataFolder.Open(files.Location))
        {
            // The engine is created and disposed of at once: starting it is enough to record the
            // key, and the file is read after it has closed.
            new TestEngine(GameContent.AddTo(new() { Folder = folder })).Dispose();
        }

        Assert.Contains("\"app_key\":\"minekey\"", files.Read("analytics.jsonl"));
    }

    /// <summary>
    /// Builds an engine whose publisher reads the given JSON. The caller disposes of it.
    /// </summary>
    private TestEngine Start(string config = "{}")
    {
        var game = new TestEngine(GameContent.AddTo(new() { Publisher = new() { ConfigPath = files.Write("config.json", config) } }));
        // Listening begins after construction, so events recorded during start-up stay out of the
        // list and tests can compare it whole.
        game.Engine.Publisher.Analytics.OnRecorded += recorded => events.Add(recorded.Name);
        return game;
    }
}
