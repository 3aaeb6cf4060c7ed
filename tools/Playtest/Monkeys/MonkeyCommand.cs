/*
 * Plays outings on random campaign saves until the frames of those played add up to the game time
 * asked for, then reports them. Run draws a stage, level and seed for each outing and hands them
 * to Play, which starts a headless game, alternates bursts of random input with the bot finishing
 * a level, and returns counts with the fault that stopped it, if one did. Run and Play draw from
 * separate random sources, so what happens within an outing does not change which ones follow.
 */
using System.CommandLine;
using FinToFur.Content.Stages;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Monkeys;

/// <summary>Sets the monkey on saves from all over the campaign. After each of its bursts the bot must be able to finish a level.</summary>
internal sealed class MonkeyCommand : PlaytestCommand
{
    private const int BURSTS_PER_SAVE = 4;
    private const int MOST_PRANKS_PER_BURST = 50;
    /// <summary>
    /// Game time is counted in fixed steps: a step of 0.02 s, for example, would give 3000 frames.
    /// </summary>
    private const float FRAMES_PER_MINUTE = 60 / Time.FIXED_DELTA_TIME;

    private readonly Option<float> minutes = new("--minutes") { Description = "Of game time", HelpName = "N", Required = true };

    private readonly Option<int?> outing = new("--outing")
    {
        Description = "Play only the outing of this number that the seed gives, to look into its fault",
        HelpName = "N",
    };

    public MonkeyCommand() : base("monkey", "Give the game random input, and see that it can still be played")
    {
        Add(minutes);
        Add(outing);
    }

    protected override Report Run(ParseResult given, GameOptions options)
    {
        var report = new Report("Save", "Inputs", "Restarts", "Chest room", "Museum", "Outcome");
        var random = new RandomSource(options.Seed);
        int? only = given.GetValue(outing);
        List<Outing> outings = [];
        // The budget is checked between outings, so the last one may run past it. Skipped outings
        // add no frames.
        for (int number = 1; outings.Sum(outing => outing.Frames) < given.GetValue(minutes) * FRAMES_PER_MINUTE; number++)
        {
            var stage = random.Pick(Campaign.Stages);
            var place = new SavePoint(stage.State, random.Range(1, stage.Levels.Count + 1));
            int seed = random.Range(0, int.MaxValue);
            // The draws above must come before this check, or skipping would shift the random
            // sequence. For outing 3, rounds 1 and 2 draw and continue, round 3 plays, and round 4
            // leaves the loop at the latest.
            if (only != null && number != only)
            {
                if (number > only)
                {
                    break;
                }

                continue;
            }

            string name = $"{number}: {stage.NameOfLevel(place.Level)}";
            given.InvocationConfiguration.Error.WriteLine(name);

            var outing = Play(options with { StartAt = place, Seed = seed });
            outings.Add(outing);
            // StuckException is itself a PlaytestException, so it needs its own arm before the
            // discard.
            report.AddRow(name, outing.Inputs, outing.Restarts, outing.ChestRoomVisits, outing.MuseumVisits, outing.Fault switch { null => "fine", StuckException => "stuck", _ => "error" });
            if (outing.Fault != null)
            {
                report.Problems.Add($"{name}: {outing.Fault.Message}");
            }
        }

        report.Summary["inputs"] = outings.Sum(outing => outing.Inputs);
        report.Summary["restarts"] = outings.Sum(outing => outing.Restarts);
        report.Summary["chest_room_visits"] = outings.Sum(outing => outing.ChestRoomVisits);
        report.Summary["museum_visits"] = outings.Sum(outing => outing.MuseumVisits);
        report.Summary["stuck"] = outings.Count(outing => outing.Fault is StuckException);
        report.Summary["errors"] = outings.Count(outing => outing.Fault is not (null or StuckException));
        return report;
    }

    private static Outing Play(GameOptions options)
    {
        var random = new RandomSource(options.Seed);
        Monkey? monkey = null;
        PlaytestException? fault = null;
        int frames = 0;
        var chestRoom = new Visits(() => ChestRoomController.IsInstanceExist && ChestRoomController.Instance.IsRoomShown);
        var museum = new Visits(() => SuperCreaturesRoomController.IsInstanceExist && SuperCreaturesRoomController.Instance.IsOpen);
        try
        {
            // Disposal falls inside the try, so an error that surfaces on quitting also becomes
            // the outing's fault.
            using var game = new Headless(options);
            // Subscribed on the Headless rather than its Engine, which a restart replaces, so the
            // counts run on across restarts.
            game.OnFrame += () =>
            {
                frames++;
                chestRoom.Look();
                museum.Look();
            };
            monkey = new Monkey(game, random);
            for (int burst = 0; burst < BURSTS_PER_SAVE; burst++)
            {
                monkey.Burst(random.Range(1, MOST_PRANKS_PER_BURST));
                // A burst can end in a menu or a side room, so the bot first plays on to a level
                // that can be steered.
                game.Bot.PlayUntil(() => game.CanSteer);
                game.Bot.FinishLevel();
            }
        }
        catch (PlaytestException caught)
        {
            fault = caught;
        }

        return new(frames, monkey?.Inputs ?? 0, monkey?.Restarts ?? 0, chestRoom.Count, museum.Count, fault);
    }

    private sealed record Outing(int Frames, int Inputs, int Restarts, int ChestRoomVisits, int MuseumVisits, PlaytestException? Fault);

    /// <summary>Counts the times that a room was entered, so that the report shows which rooms the monkey has been in.</summary>
    private sealed class Visits(Func<bool> isInside)
    {
        private bool wasInside;

        public int Count { get; private set; }

        public void Look()
        {
            // Counts only the change from outside to inside: false, true, true, false, true over
            // five frames gives 2.
            bool inside = isInside();
            Count += inside && !wasInside ? 1 : 0;
            wasInside = inside;
        }
    }
}
