/*
 * Meets a request for a card in one of two ways: it opens one, or it queues the callback for
 * Update to answer with failure. One card at a time is held; Open pauses the engine in this
 * object's name and Close resumes it, whether the time ran out, the button was clicked or a
 * rewarded request displaced an interstitial. The banner stands apart, with no pause and no
 * callback. Card time and refusals advance only through Update, which must therefore keep running
 * during the pause.
 */
namespace FinToFur.Platform.Publisher;

/// <summary>
/// Records ad requests and puts cards in the place of ads. The game is paused while a card is up; watching it out succeeds and
/// closing it early fails. A request is always answered once, and never from inside the call that makes it.
/// </summary>
public sealed class PlaceholderAdPlayer
{
    public const float CARD_SECONDS = 3;

    private readonly PublisherSetup setup;
    private readonly SdkSettings settings;
    private readonly AnalyticsLog analytics;
    private readonly Queue<Action<bool>?> refused = [];
    private Card? card;
    private PlaceholderAdView? banner;

    internal PlaceholderAdPlayer(PublisherSetup setup, SdkSettings settings, AnalyticsLog analytics)
    {
        this.setup = setup;
        this.settings = settings;
        this.analytics = analytics;
    }

    public bool IsShowingCard => card != null;

    public bool IsShowingBanner => banner != null;

    /// <summary>
    /// An interstitial on screen does not count against this, as ShowRewarded closes it; a rewarded
    /// card does, so a second request is refused.
    /// </summary>
    internal bool IsRewardedAvailable => settings.rewarded_available == 1 && card is not { IsRewarded: true };

    private bool DrawsUnaskedAds => settings.show_placeholder_ads == 1;

    internal void ShowRewarded(string place, Action<bool>? onClosed)
    {
        analytics.Record("rewarded_requested", ("place", place));
        // Wraps the callback so that a refused request, too, is recorded as closed, with success
        // false, before the caller hears of it.
        Action<bool> answer = success =>
        {
            analytics.Record("rewarded_closed", ("place", place), ("success", success));
            onClosed?.Invoke(success);
        };

        if (!IsRewardedAvailable)
        {
            refused.Enqueue(answer);
            return;
        }

        // An interstitial gives way to the video that the player asked for.
        Close(success: false);
        Open(new Card(Spawn(setup.VideoCard), IsRewarded: true, answer));
    }

    internal void ShowInterstitial(string place, Action<bool>? onClosed)
    {
        analytics.Record("interstitial_requested", ("place", place));
        if (DrawsUnaskedAds && card == null)
        {
            Open(new Card(Spawn(setup.InterstitialCard), IsRewarded: false, onClosed));
        }
        else
        {
            refused.Enqueue(onClosed);
        }
    }

    internal void ShowBanner()
    {
        analytics.Record("banner_requested");
        if (DrawsUnaskedAds)
        {
            // A repeated request keeps the banner that is up; without a template the field stays
            // null.
            banner ??= Spawn(setup.Banner);
        }
    }

    internal void HideBanner()
    {
        analytics.Record("banner_hidden");
        banner?.SceneObject.Destroy();
        banner = null;
    }

    internal void Update(float seconds)
    {
        // A card stands still with everything else while the window is out of focus.
        if (card != null && Engine.Current.IsPausedOnlyBy(this))
        {
            Play(card, seconds);
        }

        // The count is taken before the loop, so a callback that makes another refused request is
        // answered in the next Update instead of prolonging this loop.
        for (int count = refused.Count; count > 0; count--)
        {
            Answer(refused.Dequeue(), success: false);
        }
    }

    private static PlaceholderAdView? Spawn(Template<PlaceholderAdView>? template)
    {
        var view = template?.Prototype.Instantiate();
        view?.SceneObject.KeepAcrossScenes();
        return view;
    }

    private static void Answer(Action<bool>? onClosed, bool success) => Log.Guard(() => onClosed?.Invoke(success));

    private void Open(Card opened)
    {
        card = opened;
        // Without a template View is null, yet the card still pauses the game and runs its full
        // time.
        opened.View?.ShowTime(0, CARD_SECONDS);
        opened.View?.CloseButton?.OnClick += CloseButton_OnClick;
        Engine.Current.Pause(this);
    }

    private void Play(Card playing, float seconds)
    {
        playing.Elapsed += seconds;
        if (playing.Elapsed >= CARD_SECONDS)
        {
            Close(success: true);
        }
        else
        {
            playing.View?.ShowTime(playing.Elapsed, CARD_SECONDS);
        }
    }

    private void Close(bool success)
    {
        if (card is not { } closed)
        {
            return;
        }

        // Cleared before the callback runs, so that the callback finds no card up and can open the
        // next. The answer comes after Resume, which would otherwise lift the new card's pause.
        card = null;
        closed.View?.SceneObject.Destroy();
        Engine.Current.Resume(this);
        Answer(closed.OnClosed, success);
    }

    private void CloseButton_OnClick() => Close(success: false);

    private sealed record Card(PlaceholderAdView? View, bool IsRewarded, Action<bool>? OnClosed)
    {
        public float Elapsed { get; set; }
    }
}
