/*
 * Plays real games up to the windows that close a level or a life, then photographs them. Each
 * picture pairs a name with a function that takes a studio, starts a game on it, drives that game
 * to the wanted moment and returns a bitmap. Win is the shared road to the win window and After
 * the shared last step, while windows that play doesn't lead to are shown through the window
 * manager. The studio's shots take no game argument, so a game must be started on the same studio
 * first.
 */
using FinToFur.Content.Scenes.Managers;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Ratings;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The windows that end a level or a life, and the covers that the game changes behind.</summary>
internal sealed class EndingPictures : IPictureGroup
{
    private const float STRIP_SCALE = 0.25f;
    /// <summary>
    /// Both are values for ConfigVersion, not levels or counts.
    /// </summary>
    private const int WITHOUT_ROULETTE = 2;
    private const int WITHOUT_DNA = 3;

    public IEnumerable<Picture> Pictures =>
    [
        new("window-win", studio => After(1.3f, Win(studio, level: 1), studio)),
        new("window-win-video", studio => After(1.3f, Win(studio, level: 3), studio)),
        new("window-win-dna", studio => After(1.3f, Win(studio, 3, options => options with { ConfigVersion = WITHOUT_ROULETTE }), studio)),
        new("window-win-no-dna", studio => After(1.3f, Win(studio, 2, options => options with { ConfigVersion = WITHOUT_DNA }), studio)),
        new("window-win-tall", studio => After(1.3f, Win(studio, 3, options => options with { ScreenSize = new(1080, 2400) }), studio)),
        new("window-win-tablet", studio => After(1.3f, Win(studio, 3, options => options with { ScreenSize = new(1440, 1920) }), studio)),
        new("window-win-claim", Claim),
        new("window-win-gift", Gift),
        new("window-rate-us", RateUs),
        new("window-death", Death),
        new("window-lose", studio => Opened(studio, WindowType.LoseScreen, info: null)),
        new("window-revive", studio => Opened(studio, WindowType.ReviveScreen, new ReviveWindowInfo { percent = 0.8f })),
        new("transition", Transition),
    ];

    /// <summary>
    /// Returns as soon as the window manager reports the win window active, so callers let the game
    /// run on before they shoot. A null change is handed to StartAt as it is.
    /// </summary>
    private static Headless Win(Studio studio, int level, Func<GameOptions, GameOptions>? change = null)
    {
        var game = studio.StartAt(EvolutionState.Fish, level, change);
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        return game;
    }

    /// <summary>
    /// The game argument is evaluated before this body runs, so in After(1.3f, Win(...), studio)
    /// the level is already won when the seconds begin to count.
    /// </summary>
    private static SKBitmap After(float seconds, Headless game, Studio studio)
    {
        game.Run(seconds);
        return studio.Shoot();
    }

    private static SKBitmap Claim(Studio studio)
    {
        var game = Win(studio, level: 1);
        // Must be taken before the tap. The list below is evaluated from left to right, so its two
        // strips follow the tap one after the other, and the sheet stacks 3 strips of 8 frames in
        // one column.
        var arrival = Strip();
        game.Tap(SceneLoader.Find<CoinRouletteController>()!.freeRewardButton);
        return Sheet.Of(1, [arrival, Strip(), Strip()]);

        SKBitmap Strip() => studio.ShootStrip(8, 0.14f, STRIP_SCALE);
    }

    private static SKBitmap Gift(Studio studio)
    {
        var game = Win(studio, level: 3);
        var roulette = SceneLoader.Find<CoinRouletteController>()!;
        game.Run(1);
        // The ads button is tapped only once its label reads this text, and the strip waits for a
        // gift clip to be playing, so its first frame falls inside the animation.
        game.WaitUntil(() => roulette.adsRewardText.Value == "???");
        game.Tap(roulette.adsRewardButton);
        game.WaitUntil(() => roulette.giftOpenAnimation.PlayingClip != null);
        return studio.ShootStrip(8, 0.25f, STRIP_SCALE);
    }

    private static SKBitmap RateUs(Studio studio)
    {
        // The save is put one level short of the threshold, so the single level that the bot
        // finishes here makes up the difference and brings the rating window.
        var game = studio.StartAt(EvolutionState.Fish, 1, options => options with
        {
            PrepareSave = () => ProgressManager.SummaryLastCompletedLevel = Flow.LEVELS_BEFORE_RATE_US - 1,
        });
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.RateUs));
        var unrated = After(1, game, studio);
        // The index counts from zero, so this is the fourth star.
        game.Tap(SceneLoader.Find<RateUsWindow>()!.starsButton[3]);
        return Sheet.Of(2, [unrated, After(1, game, studio)]);
    }

    private static SKBitmap Death(Studio studio)
    {
        // The bot's call returns with the hero dead, so the strip covers what follows: 12 frames
        // in two rows, the last 11 * 0.15 = 1.65 seconds after the first.
        studio.StartAt(EvolutionState.Fish, level: 2).Bot.RunIntoHuntersUntilDead();
        return studio.ShootStrip(12, 0.15f, STRIP_SCALE, columns: 6);
    }

    /// <summary>For the windows that no rule opens.</summary>
    private static SKBitmap Opened(Studio studio, WindowType type, BaseWindowInfo? info)
    {
        var game = studio.StartAt(EvolutionState.Fish);
        // Clears whatever the start of the level left open, so that it doesn't share the picture
        // with the requested window.
        WindowManager.Instance.HideAllActiveWindows();
        WindowManager.Instance.ShowWindow(type, info);
        return After(2.4f, game, studio);
    }

    private static SKBitmap Transition(Studio studio)
    {
        studio.StartAt(EvolutionState.Fish);
        WindowManager.Instance.PlayTransition(null);
        return studio.ShootStrip(12, 0.09f, STRIP_SCALE, columns: 6);
    }
}
