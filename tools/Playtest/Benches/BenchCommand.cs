/*
 * Runs one of three kinds of measurement and returns a report: a soak, a room, or the chosen
 * stages in turn. Stages and rooms share one path: a FrameMeter listens to a Headless game while
 * the bot or a scripted act drives it, FiguresOf lays its readings out in a fixed order, AddRow
 * cuts them to the columns in use, and SumUpWorst reduces the rows to a summary. Warming up comes
 * before the measured stretch, under a meter of its own whose readings are dropped.
 */
using System.CommandLine;
using FinToFur.Content.Stages;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Benches;

/// <summary>
/// Times each stage's last and busiest level as the bot plays it, and sums up the worst of every figure; or times the museum
/// while the pointer swipes along its row, or the chest room while a part flies into its portal and is revealed.
/// </summary>
internal sealed class BenchCommand : PlaytestCommand
{
    private const float WARM_UP_SECONDS = 3;
    private const double BYTES_PER_MEGABYTE = 1 << 20;
    private const string FPS = "fps";
    private const string MUSEUM = "museum";
    private const string CHEST_ROOM = "chest";
    private const int MUSEUM_SWIPES = 4;
    private const float MUSEUM_STILL_SECONDS = 5;

    /// <summary>
    /// These names head the columns by position, so they must keep the order in which FiguresOf
    /// lists its values.
    /// </summary>
    private static readonly string[] StepFigures = ["frame_ms_mean", "frame_ms_p99", "bytes_per_frame", "gen2", "level_change_ms"];
    /// <summary>
    /// These come after the step figures so that a run without a renderer can cut them off the end.
    /// The frame rate is 1000 divided by the mean frame time: a mean of 20 ms gives 50.
    /// </summary>
    private static readonly string[] DrawFigures = [FPS, "draw_calls", "triangles", "rss_mb"];

    private readonly StageOption only = new("--stage", "Measure this stage alone");
    private readonly Option<bool> draws = new("--draw") { Description = "Draw every frame at 540x960, and count that in" };
    private readonly Option<bool> bonus = new("--bonus") { Description = "Measure each stage's bonus level instead of its last" };
    private readonly Option<float?> seconds = new("--seconds")
    {
        Description = "Measure only the first N seconds of each level, so that two builds can take turns sooner",
        HelpName = "N",
    };

    private readonly Option<string?> room = new("--room") { Description = "Measure a room instead of the levels: museum or chest" };
    private readonly Option<float?> soak = new("--soak")
    {
        Description = $"Play this many minutes from a fresh save, and compare what the game holds with its count at minute {Soak.SETTLED_MINUTES}",
        HelpName = "N",
    };

    public BenchCommand() : base("bench", "Measure frames while the bot plays")
    {
        Add(only);
        Add(draws);
        Add(bonus);
        Add(seconds);
        room.AcceptOnlyFromAmong(MUSEUM, CHEST_ROOM);
        Add(room);
        soak.Validators.Add(result =>
        {
            // Without the option the value is null and the comparison is false, so nothing is
            // refused. Exactly the settled minute is refused too, since the soak would then take a
            // single count and have nothing to compare it with.
            if (result.GetValue(soak) <= Soak.SETTLED_MINUTES)
            {
                result.AddError($"--soak takes more than {Soak.SETTLED_MINUTES} minutes");
            }
        });
        Add(soak);
    }

    /// <summary>
    /// A soak wins over a room, and a room over the stages, so the options that choose a stage, its
    /// bonus level or a time limit have no effect on the first two.
    /// </summary>
    protected override Report Run(ParseResult given, GameOptions options)
    {
        // One renderer serves every game of the run and is disposed last; null means that nothing
        // is drawn and the drawing columns are left out.
        using var renderer = given.GetValue(draws) ? new OffscreenRenderer() : null;
        if (given.GetValue(soak) is { } minutes)
        {
            return Soak.Measure(options, renderer, minutes);
        }

        string[] names = renderer == null ? StepFigures : [.. StepFigures, .. DrawFigures];
        if (given.GetValue(room) == MUSEUM)
        {
            return MeasureMuseum(options, renderer, names);
        }

        if (given.GetValue(room) == CHEST_ROOM)
        {
            return MeasureChestRoom(options, renderer, names);
        }

        var report = new Report(["Stage", .. names]);
        List<double[]> rows = [];
        // With no stage given, each stage is compared with its own state and so passes.
        foreach (var stage in Campaign.Stages.Where(stage => stage.State == (given.GetValue(only) ?? stage.State)))
        {
            given.InvocationConfiguration.Error.WriteLine(stage.State);
            // A stage that fails becomes a problem in the report and adds no row, so the others
            // are still measured and the summary covers those that succeeded.
            try
            {
                // This is where the game starts, not what is timed: Measure first finishes the
                // level it finds there and then times the one that follows.
                var place = new SavePoint(stage.State, given.GetValue(bonus) ? Stage.BONUS_AFTER_LEVEL : stage.LevelPaths.Count() - 1);
                AddRow(report, rows, names, stage.State, Measure(options with { StartAt = place }, renderer, given.GetValue(seconds)));
            }
            catch (PlaytestException fault)
            {
                report.Problems.Add($"{stage.State}: {fault.Message}");
            }
        }

        SumUpWorst(report, names, rows);
        return report;
    }

    /// <summary>Comes in through the level before, as a player does; that also warms the code up.</summary>
    private static double[] Measure(GameOptions options, OffscreenRenderer? renderer, float? seconds)
    {
        using var game = new Headless(options);
        renderer?.Attach(game.Engine);
        game.Bot.PlayUntil(() => game.CanSteer);
        // The meter's readings go unused, but it is what calls the renderer, so without it the
        // drawing code would still be cold when measuring starts.
        using (new FrameMeter(game, renderer))
        {
            game.Bot.Play(WARM_UP_SECONDS);
        }

        game.Bot.FinishLevel();
        // This has to come straight after the level is finished, before the bot plays on, or the
        // frame of the change would have passed.
        double levelChange = MeasureLevelChange(game, renderer);
        game.Bot.PlayUntil(() => game.CanSteer);

        // Created only once the new level can be steered, so the change and the opening frames
        // stay out of the mean and the percentile.
        using var meter = new FrameMeter(game, renderer);
        if (seconds is { } limit)
        {
            game.Bot.Play(limit);
        }
        else
        {
            game.Bot.PlayUntil(() => game.Level.IsCompleted);
        }

        return FiguresOf(meter, levelChange);
    }

    /// <summary>
    /// Enters by the menu's door, stands, then swipes to the row's end and back; the entering frame stands for the level change.
    /// </summary>
    private static Report MeasureMuseum(GameOptions options, OffscreenRenderer? renderer, string[] names)
    {
        using var game = new Headless(options with { StartAt = MuseumTrip.Start });
        renderer?.Attach(game.Engine);
        game.Bot.Museum.IsEnabled = false;
        game.WaitUntil(() => game.CanSteer);
        double entering;
        using (var meter = new FrameMeter(game, renderer))
        {
            MuseumTrip.Enter(game);
            // The longest frame is taken rather than the latest, as the costly one may fall
            // anywhere on the way in. It must be read inside the block, while the variable is in
            // scope.
            entering = meter.Longest;
        }

        void StandStill() => game.Run(MUSEUM_STILL_SECONDS);
        void SwipeToTheEndAndBack()
        {
            // With four swipes each way, i from 0 to 3 swipes by 1 and i from 4 to 7 by −1, which
            // undoes them.
            for (int i = 0; i < 2 * MUSEUM_SWIPES; i++)
            {
                MuseumTrip.Swipe(game, i < MUSEUM_SWIPES ? 1 : -1);
            }
        }

        var report = MeasureRoom(game, renderer, names, entering, (MUSEUM, StandStill), (MUSEUM + "-swiping", SwipeToTheEndAndBack));
        MuseumTrip.Leave(game);
        return report;
    }

    /// <summary>Enters the chest room as the debug window does, then opens a chest whose part flies into the portal.</summary>
    private static Report MeasureChestRoom(GameOptions options, OffscreenRenderer? renderer, string[] names)
    {
        using var game = new Headless(options with { StartAt = new(Game.Core.Evolution.EvolutionState.Fish, 3) });
        renderer?.Attach(game.Engine);
        game.WaitUntil(() => game.CanSteer);
        game.Bot.Play(0.5f);
        // Playing leaves the thumb on the joystick, so it is lifted before the room is opened.
        game.Bot.Release();
        var chests = Game.Meta.Chests.ChestRoomController.Instance;
        chests.isMovingParticleEffectFromChest = true;
        double entering;
        using (var meter = new FrameMeter(game, renderer))
        {
            Game.Ui.Windows.WindowManager.Instance.HideAllActiveWindows();
            chests.DebugShowChestRoom();
            // The key is looked at only once the room is shown, since the second half is not
            // evaluated before then.
            game.WaitUntil(() => chests.IsRoomShown && chests.Key!.IsShown);
            entering = meter.Longest;
        }

        void StandStill() => game.Run(MUSEUM_STILL_SECONDS);
        void OpenAChestWithAPart()
        {
            game.Bot.OpenChest(chests.Chests[4]);
            // The start of the reveal is awaited first; otherwise the next wait could hold at
            // once, before the part has arrived, and the flight would go unmeasured.
            game.WaitUntil(() => chests.CurrentRoomSuperCreature is { IsRevealing: true });
            game.WaitUntil(() => !chests.CurrentRoomSuperCreature!.IsRevealing);
        }

        return MeasureRoom(game, renderer, names, entering, ("chest-room", StandStill), ("chest-room-part", OpenAChestWithAPart));
    }

    /// <summary>Warms a room up, takes a row of figures for each act in it, and sums up the worst of every column.</summary>
    /// <param name="entering">The longest frame of coming in, which stands for the level change.</param>
    private static Report MeasureRoom(
        Headless game, OffscreenRenderer? renderer, string[] names, double entering, params (string Name, Action Act)[] acts)
    {
        using (new FrameMeter(game, renderer))
        {
            game.Run(WARM_UP_SECONDS);
        }

        var report = new Report(["Room", .. names]);
        List<double[]> rows = [];
        foreach (var (name, act) in acts)
        {
            // Each act gets a fresh meter, disposed at the end of its turn, so no frame counts
            // towards two rows. The acts share one game and run in the order given, each finding
            // the room as the last one left it.
            using var meter = new FrameMeter(game, renderer);
            act();
            AddRow(report, rows, names, name, FiguresOf(meter, entering));
        }

        SumUpWorst(report, names, rows);
        return report;
    }

    /// <summary>Every figure in the order of the names; the drawing ones count only with a renderer.</summary>
    private static double[] FiguresOf(FrameMeter meter, double levelChange) =>
    [
        meter.Mean, meter.Percentile99, meter.BytesPerFrame, meter.FullCollections, levelChange,
        1000 / meter.Mean, meter.MostDrawCalls, meter.MostTriangles, Environment.WorkingSet / BYTES_PER_MEGABYTE,
    ];

    private static void AddRow(Report report, List<double[]> rows, string[] names, object label, double[] figures)
    {
        // Taking as many figures as there are names drops the last four when nothing is drawn:
        // five remain of nine. Rounding happens here, so the table and the summary work from the
        // same numbers.
        rows.Add([.. figures.Take(names.Length).Select(figure => Math.Round(figure, 2))]);
        report.AddRow([label, .. rows[^1]]);
    }

    /// <summary>The worst of each column: the lowest frame rate, and the highest of every other figure.</summary>
    private static void SumUpWorst(Report report, string[] names, List<double[]> rows)
    {
        foreach (var (column, name) in names.Index())
        {
            // The cast to a nullable makes the minimum and maximum of no rows null, where plain
            // doubles would throw; that happens when every stage has failed.
            var figures = rows.Select(row => (double?)row[column]);
            report.Summary[name] = name == FPS ? figures.Min() : figures.Max();
        }
    }

    /// <summary>
    /// Waits for the game to hold another level than the one just ended and returns the last frame
    /// recorded by then, the one in which the change was noticed.
    /// </summary>
    private static double MeasureLevelChange(Headless game, OffscreenRenderer? renderer)
    {
        using var meter = new FrameMeter(game, renderer);
        var ended = game.Level;
        game.Bot.PlayUntil(() => game.Level != ended);
        return meter.Latest;
    }
}
