/*
 * Runs the content checks in one headless game and gathers their findings in a report. Run starts
 * the game with IsEmpty set and lets Inspect build an Inventory, whose pieces then feed the
 * searches for unused components, unset references and dangling names. Unused components also fill
 * the table, each beside its reason from Excuses.
 */
using System.CommandLine;
using FinToFur.Content;
using FinToFur.Game.Core.Startup;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Checks;

/// <summary>Builds all content, and finds what would otherwise fail only when a player gets there.</summary>
internal sealed class CheckCommand() : PlaytestCommand("check", "Find unset references, names that lead nowhere and unused components")
{
    protected override Report Run(ParseResult given, GameOptions options)
    {
        var report = new Report("Unused component", "Reason");
        using var game = new Headless(options with { IsEmpty = true });
        report.Problems.AddRange(game.ExpectErrors(() => Inspect(game.Engine, report)));
        // Counted last, after Inspect has added its own findings and the result of ExpectErrors
        // has joined them.
        report.Summary["problems"] = report.Problems.Count;
        return report;
    }

    private static void Inspect(Engine engine, Report report)
    {
        var rules = typeof(GameScenes).Assembly;
        var inventory = new Inventory(engine, rules, typeof(GameContent).Assembly.GetTypes());
        var unused = UnusedComponents.Among(rules.GetTypes(), inventory.Pieces);
        foreach (var type in unused)
        {
            // A component without an excuse shows "?" here, and UnusedComponents.Problems turns
            // the same gap into a problem.
            report.AddRow(type.Name, Excuses.ByComponent.GetValueOrDefault(type, "?"));
        }

        report.Problems.AddRange(
        [
            .. inventory.Failures,
            .. UnsetReferences.In(inventory.Pieces),
            .. DanglingNames.In(inventory.Pieces, rules.GetTypes()),
            .. UnusedComponents.Problems(unused, Excuses.ByComponent),
        ]);
        report.Summary["templates"] = inventory.TemplateCount;
        report.Summary["unused"] = unused.Length;
    }
}
