using FinToFur.Game.Core.Evolution;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery;

/// <summary>Where a picture is taken: a headless game in front of the real renderer. Starting a game ends the one before.</summary>
internal sealed class Studio(OffscreenRenderer renderer, GameOptions options) : IDisposable
{
    /// <summary>Pixels to a canvas unit in the window that the program opens with.</summary>
    public const float WINDOW_SCALE = 0.5f;

    private Headless? game;

    /// <summary>The whole game, from its splash.</summary>
    public Headless StartGame() => Start(options);

    /// <summary>A level that waits for its first input. The options can be changed on the way in.</summary>
    public Headless StartAt(EvolutionState state, int level = 1, Func<GameOptions, GameOptions>? change = null)
    {
        var chosen = options with { StartAt = new(state, level) };
        var started = Start(change?.Invoke(chosen) ?? chosen);
        started.WaitForLevel();
        return started;
    }

    /// <summary>An empty stage, on the usual screen or on one of this size in canvas units.</summary>
    public Headless StartEmpty(Vector2? screenSize = null) =>
        Start(options with { IsEmpty = true, ScreenSize = screenSize ?? options.ScreenSize });

    /// <summary>The screen as it is now, with <paramref name="scale"/> pixels to a canvas unit.</summary>
    public SKBitmap Shoot(float scale = WINDOW_SCALE) => renderer.Capture(PixelSize.Of(Screen.Size * scale));

    /// <summary>Successive frames, left to right; in one row unless told otherwise.</summary>
    public SKBitmap ShootStrip(int count, float secondsApart, float scale = WINDOW_SCALE, int? columns = null)
    {
        var running = game ?? throw new InvalidOperationException("Start a game first.");
        List<SKBitmap> frames = [Shoot(scale)];
        while (frames.Count < count)
        {
            running.Run(secondsApart);
            frames.Add(Shoot(scale));
        }

        return Sheet.Of(columns ?? count, frames);
    }

    public void Dispose()
    {
        var ending = game;
        game = null;
        ending?.Dispose();
    }

    private Headless Start(GameOptions chosen)
    {
        Dispose();
        game = new Headless(chosen);
        renderer.Attach(game.Engine);
        return game;
    }
}
