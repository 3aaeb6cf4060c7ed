/*
 * Brings games to the windows that stand between two stages and photographs them once they have
 * settled. PlayTo lets the bot play until a given window is active, and AtEvolveWindow,
 * NextStageHints and BranchOpening build on it with different saves, screens and config versions.
 * KeepPlaying goes one step further, from the evolve window into the replay window. Settled
 * usually comes last and gives the window time to finish moving before the shot. The save is
 * shaped in PrepareSave, through the options given to StartAt.
 */
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The windows between two stages: evolving, replaying, and the branches.</summary>
internal sealed class EvolutionPictures : IPictureGroup
{
    private const float STRIP_SCALE = 0.3f;
    /// <summary>
    /// Goes into the save as the DNA count for the plain evolve picture; the short and tablet ones
    /// start with the default of 0.
    /// </summary>
    private const int ENOUGH_DNA = 24;
    /// <summary>
    /// This and the next are values for ConfigVersion, which select a variant of the game.
    /// </summary>
    private const int BRANCHING = 1;
    private const int PLAIN = 2;

    private static readonly Vector2 Tall = new(1080, 2400);
    private static readonly Vector2 Tablet = new(1440, 1920);

    public IEnumerable<Picture> Pictures =>
    [
        new("window-evolve", studio => Settled(studio, AtEvolveWindow(studio, ENOUGH_DNA))),
        new("window-evolve-short", studio => Settled(studio, AtEvolveWindow(studio))),
        new("window-evolve-tablet", studio => Settled(studio, AtEvolveWindow(studio, screen: Tablet))),
        new("window-win-next-stage", NextStageHints),
        new("window-evolve-in-play", InPlay),
        new("window-replay", studio => Settled(studio, KeepPlaying(AtEvolveWindow(studio, version: PLAIN)))),
        new("window-replay-choice", ReplayChoice),
        new("window-branches", studio => Settled(studio, AtBranchesWindow(studio))),
        new("window-branches-tall", studio => Settled(studio, AtBranchesWindow(studio, Tall))),
        new("window-branches-opening", BranchOpening),
    ];

    /// <summary>
    /// The last state of the first branch that has a stage in the campaign. If a branch lists A, B
    /// and C but only A and B have stages, this gives B. Last throws if none of them has one.
    /// </summary>
    private static EvolutionState EndOfFirstBranch => Campaign.Branches[0].Last(state => Campaign.Stages.Any(s => s.State == state));

    private static SKBitmap Settled(Studio studio, Headless game, float scale = Studio.WINDOW_SCALE)
    {
        game.Run(1.4f);
        return studio.Shoot(scale);
    }

    /// <summary>
    /// Videos are switched off before play begins, so the bot doesn't watch any on the way. Returns
    /// at the moment the window becomes active, before it has had time to settle.
    /// </summary>
    private static Headless PlayTo(WindowType window, Headless game)
    {
        game.Bot.WatchesVideos = false;
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(window));
        return game;
    }

    /// <summary>
    /// Levels count from 1, so the number of fish levels is also the number of the last one, and
    /// finishing it leads to the evolve window. A null screen keeps the size already in the
    /// options, while a null version is written as null.
    /// </summary>
    private static Headless AtEvolveWindow(Studio studio, int dna = 0, int? version = null, Vector2? screen = null) => PlayTo(
        WindowType.EvolveScreen,
        studio.StartAt(EvolutionState.Fish, FishStage.Stage.Levels.Count, options => options with
        {
            ConfigVersion = version,
            ScreenSize = screen ?? options.ScreenSize,
            PrepareSave = () => ProgressManager.DnkCount = dna,
        }));

    /// <summary>
    /// The game must already stand at the evolve window, or Find has no button to give. The second
    /// of running lets the window arrive before it is tapped.
    /// </summary>
    private static Headless KeepPlaying(Headless game)
    {
        game.Run(1);
        game.Tap(SceneLoader.Find<EvolveWindow>()!.continuePlayButton);
        return game;
    }

    private static SKBitmap ReplayChoice(Studio studio)
    {
        var game = KeepPlaying(AtEvolveWindow(studio));
        // Shot before the tap, because both halves of the sheet come from the same game and the
        // choice changes the window.
        var unchosen = Settled(studio, game);
        game.Tap(SceneLoader.Find<NeedReplayWithSelectWindow>()!.Tiles[0]);
        return Sheet.Of(2, [unchosen, Settled(studio, game)]);
    }

    private static SKBitmap NextStageHints(Studio studio)
    {
        // Each call starts a game of its own on level 2, so the three win windows differ only in
        // config version: 0, 1 and 2 from left to right.
        return Sheet.Of(3, [Win(version: 0), Win(BRANCHING), Win(PLAIN)]);

        SKBitmap Win(int version) => Settled(
            studio,
            PlayTo(WindowType.WinScreen, studio.StartAt(EvolutionState.Fish, 2, options => options with { ConfigVersion = version })));
    }

    /// <summary>A player who quit before evolving comes back to the button.</summary>
    private static SKBitmap InPlay(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, 1, options => options with
        {
            PrepareSave = () =>
            {
                // Fish is marked complete and the DNA set to exactly the turtle's price, so the
                // evolution is affordable with nothing to spare.
                SavePoint.Complete(EvolutionState.Fish);
                ProgressManager.DnkCount = TurtleStage.Stage.DnaPrice;
            },
        });
        // Taken before the game has run at all. The next shot comes 3 + 1.4 = 4.4 seconds later,
        // and the last one 1.4 seconds after the tap.
        var offered = studio.Shoot(STRIP_SCALE);
        game.Run(3);
        var aside = Settled(studio, game, STRIP_SCALE);
        game.Tap(SceneLoader.Find<GameWindow>()!.canEvolveButton.GetInChildren<RawImage>()!);
        return Sheet.Of(3, [offered, aside, Settled(studio, game, STRIP_SCALE)]);
    }

    /// <summary>
    /// Reaches the branches through the menu's button rather than by play. The save sets the branch
    /// number to 2, and the second of running comes before the tap so that the menu is there to
    /// receive it.
    /// </summary>
    private static Headless AtBranchesWindow(Studio studio, Vector2? screen = null)
    {
        var game = studio.StartAt(EvolutionState.Fish, 1, options => options with
        {
            ConfigVersion = BRANCHING,
            ScreenSize = screen ?? options.ScreenSize,
            PrepareSave = () => ProgressManager.EvolutionBranchNumber = 2,
        });
        game.Run(1);
        game.Tap(SceneLoader.Find<MenuWindow>()!.branchesButton);
        return game;
    }

    private static SKBitmap BranchOpening(Studio studio)
    {
        // Here the branches window opens by itself, at the end of the branch's last stage. Settled
        // is left out because the opening movement is the subject: 12 frames spread over 11 * 0.28
        // = 3.08 seconds.
        var game = studio.StartAt(EndOfFirstBranch, level: 3, options => options with { ConfigVersion = BRANCHING });
        PlayTo(WindowType.BranchesScreen, game);
        return studio.ShootStrip(12, 0.28f, 0.22f, columns: 6);
    }
}
