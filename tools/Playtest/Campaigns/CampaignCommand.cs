/*
 * Plays campaign levels in order with a bot in a headless game and turns the outcome into a
 * report. The options fix where the save starts, where play stops, who plays and whether videos
 * are accepted; Run hands them to the game and its bot before CampaignRun begins to play. Each
 * finished level comes back through a callback that adds a record and a table row, and the summary
 * is worked out from those records afterwards. A PlaytestException ends play early but still
 * yields a report, with its message among the problems.
 */
using System.CommandLine;
using System.Diagnostics;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Configuration;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Campaigns;

/// <summary>Lets the bot play the campaign without a window, and fails on any logged error or wherever it gets stuck.</summary>
internal sealed class CampaignCommand : PlaytestCommand
{
    private readonly StageOption from = new("--from", "Start on a save that stands at this stage");
    private readonly StageOption to = new("--to", "Stop after this stage");
    private readonly Option<bool> noVideos = new("--no-videos") { Description = "Turn down every rewarded video" };

    /// <summary>
    /// Left out, this option yields the enum's zero value, so Expert is the default only while it
    /// stands first in PlayerKind. Enum.TryParse also takes numbers: "7" would parse to a kind
    /// without a name, and IsDefined turns it down.
    /// </summary>
    private readonly Option<PlayerKind> player = new("--player")
    {
        Description = "Who plays: expert (the default), naive or careful",
        HelpName = "expert|naive|careful",
        CustomParser = result => Enum.TryParse<PlayerKind>(result.Tokens.Single().Value, ignoreCase: true, out var kind) && Enum.IsDefined(kind)
            ? kind
            : Fail(result),
    };

    public CampaignCommand() : base("campaign", "Let the bot play the levels in order")
    {
        Add(from);
        Add(to);
        Add(noVideos);
        Add(player);
    }

    protected override Report Run(ParseResult given, GameOptions options)
    {
        var report = new Report("Level", "Seconds", "First bite", "Deaths", "Gathered", "Feats");
        var clock = Stopwatch.StartNew();
        // Declared outside the try, as are the frame count and the tally, so that the levels
        // finished before a fault still reach the summary.
        List<LevelRecord> levels = [];
        int frames = 0;
        var tally = new MetaTally();
        try
        {
            using var game = new Headless(options with { StartAt = given.GetValue(from) is { } first ? new SavePoint(first) : null });
            game.OnFrame += () => frames++;
            game.Bot.WatchesVideos = !given.GetValue(noVideos);
            game.Bot.Kind = given.GetValue(player);
            var run = new CampaignRun(game);
            var last = given.GetValue(to) ?? Campaign.Stages[^1].State;
            run.PlayThrough(last, level =>
            {
                levels.Add(level);
                given.InvocationConfiguration.Error.WriteLine($"[{levels.Count}] {level.Name}");
                report.AddRow(level.Name, Math.Round(level.Seconds, 1), Math.Round(level.FirstBite, 1), level.Deaths, level.IsBonus ? level.Gathered : "", level.Feats);
            });

            // Past the end of the campaign the game goes on with stages that have been completed, and so look otherwise. With
            // branches the look goes with the branch instead: the second has it, and after the third the first comes again.
            if (last == Campaign.Stages[^1].State)
            {
                var (name, isReplayLook) = run.Present();
                report.Summary["then"] = $"{name} in the {(isReplayLook ? "replay" : "first")} look";
                if (!isReplayLook && !AbTestController.IsBranchesAvailable)
                {
                    report.Problems.Add($"After the last level, {name} does not wear the look of a replay.");
                }
            }
        }
        catch (PlaytestException fault)
        {
            report.Problems.Add(fault.Message);
        }
        finally
        {
            // Runs on a fault too, and before WriteTo below, so the tally's totals must outlive
            // its disposal.
            tally.Dispose();
        }

        report.Summary["levels"] = levels.Count;
        // Levels that share a state count once here, so this can be lower than the number of
        // levels.
        report.Summary["stages"] = levels.DistinctBy(level => level.State).Count();
        report.Summary["deaths"] = levels.Sum(level => level.Deaths);
        report.Summary["levels_with_deaths"] = levels.Count(level => level.Deaths > 0);
        report.Summary["first_level_seconds"] = levels.Count == 0 ? 0 : Math.Round(levels[0].Seconds, 1);
        // Bonus levels don't count towards the slowest level, though they do towards the longest
        // wait for a first bite. Max throws on an empty list, hence the checks for zero.
        var ordinary = levels.Where(level => !level.IsBonus).ToList();
        report.Summary["slowest_level_seconds"] = ordinary.Count == 0 ? 0 : Math.Round(ordinary.Max(level => level.Seconds), 1);
        report.Summary["first_bite_seconds"] = levels.Count == 0 ? 0 : Math.Round(levels.Max(level => level.FirstBite), 1);
        tally.WriteTo(report.Summary);
        // Game time comes from frames at the fixed step, so it doesn't depend on how fast the
        // machine ran them.
        report.Summary["game_seconds"] = Math.Round(frames * Time.FIXED_DELTA_TIME, 1);
        report.Summary["wall_seconds"] = Math.Round(clock.Elapsed.TotalSeconds, 1);
        // Counts the problems, so anything that adds one must come before this.
        report.Summary["errors"] = report.Problems.Count;
        return report;
    }

    private static PlayerKind Fail(System.CommandLine.Parsing.ArgumentResult result)
    {
        // The recorded error is what rejects the argument; the value returned only satisfies the
        // parser's signature.
        result.AddError($"There is no player '{result.Tokens.Single().Value}': choose expert, naive or careful.");
        return default;
    }
}
