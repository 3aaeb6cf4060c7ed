/*
 * Photographs the testers' window in several setups by opening it as a tester would, with a key
 * press in a debug game. Open starts the game and returns once the window is in the scene; Shoot
 * gives it a second to settle and takes the picture. Levels and Console tap their way further in
 * between the two.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The testers' window as F1 opens it in a game started with --debug, with branches and without, its level list, and its console.</summary>
internal sealed class DebugPictures : IPictureGroup
{
    private const int BRANCHING = 1;

    public IEnumerable<Picture> Pictures =>
    [
        new("window-debug", studio => Shoot(studio, Open(studio))),
        new("window-debug-tablet", studio => Shoot(studio, Open(studio, new(1440, 1920)))),
        new("window-debug-branches", studio => Shoot(studio, Open(studio, configVersion: BRANCHING))),
        new("window-debug-levels", Levels),
        new("window-debug-console", Console),
    ];

    /// <summary>
    /// What is left null keeps the value that the studio's options already have, so a picture names
    /// just what it changes.
    /// </summary>
    private static Headless Open(Studio studio, Vector2? screenSize = null, int? configVersion = null)
    {
        var game = studio.StartAt(
            EvolutionState.Turtle,
            2,
            options => options with
            {
                IsDebug = true,
                ScreenSize = screenSize ?? options.ScreenSize,
                ConfigVersion = configVersion ?? options.ConfigVersion,
            });
        game.Send(InputEvent.KeyDown(TouchManager.DEBUG_KEY));
        game.Send(InputEvent.KeyUp(TouchManager.DEBUG_KEY));
        // The key events do not open the window at once, so the game runs until it can be found;
        // the callers that tap its buttons depend on that.
        game.WaitUntil(() => SceneLoader.Find<DebugWindow>() != null);
        return game;
    }

    private static SKBitmap Shoot(Studio studio, Headless game)
    {
        game.Run(1);
        return studio.Shoot();
    }

    private static SKBitmap Levels(Studio studio)
    {
        var game = Open(studio);
        // The window gets a second before the tap, and Shoot gives the list another before the
        // picture.
        game.Run(1);
        game.Tap(SceneLoader.Find<DebugWindow>()!.levelsChoose);
        return Shoot(studio, game);
    }

    private static SKBitmap Console(Studio studio)
    {
        var game = Open(studio);
        // These messages are made up to fill the console, and nothing has gone wrong. They are
        // logged before it opens, with one warning repeated three times to show how repeats look.
        Log.Warning("The configuration names a level that does not exist; the built-in list is used.");
        for (int repeat = 0; repeat < 3; repeat++)
        {
            Log.Warning("A chest key was asked for on a level without keys.");
        }

        // Errors logged on purpose are wrapped, so that the game takes them as expected.
        game.ExpectErrors(() =>
        {
            Log.Error("The save could not be written; play goes on.");
            Log.Exception(new InvalidOperationException("A window was closed twice."));
        });
        game.Run(1);
        game.Tap(SceneLoader.Find<DebugWindow>()!.consoleButton);
        game.Run(0.5f);
        var console = SceneLoader.Find<ConsoleWindow>()!;
        // Taps the last entry, so that the picture shows the list with an entry chosen.
        game.Tap(console.Items[^1]);
        return Shoot(studio, game);
    }
}
