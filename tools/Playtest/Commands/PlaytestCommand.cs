/*
 * Gives each command its common options and its way to run. The constructor registers the options
 * and sets Execute as the action; Execute turns the parsed values into GameOptions, calls the
 * derived class's Run and writes the returned report to the output. The exit code follows from the
 * report's problems.
 */
using System.CommandLine;
using FinToFur.Content;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Commands;

/// <summary>What all commands share: the options that choose a game, the printed report, and the exit code.</summary>
internal abstract class PlaytestCommand : Command
{
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same run", HelpName = "N" };
    private readonly Option<int?> configVersion = new("--config-version") { Description = "A shipped configuration", HelpName = "N" };
    private readonly Option<FileInfo> config = new("--config") { Description = "A file to use as config.json", HelpName = "FILE" };

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        Add(seed);
        // With a count of 3, the accepted values are 0, 1 and 2; the parser refuses others before
        // Execute runs.
        Add(configVersion.AcceptOnlyFromAmong([.. Enumerable.Range(0, GameContent.ConfigVersionCount).Select(version => $"{version}")]));
        Add(config.AcceptExistingOnly());
        SetAction(Execute);
    }

    protected abstract Report Run(ParseResult given, GameOptions options);

    private int Execute(ParseResult given)
    {
        var options = new GameOptions
        {
            Seed = given.GetValue(seed),
            ConfigVersion = given.GetValue(configVersion),
            ConfigPath = given.GetValue(config)?.FullName,
        };

        try
        {
            var report = Run(given, options);
            report.WriteTo(given.InvocationConfiguration.Output);
            // The report is already written at this point, so its problems can be read even when
            // the code is 1.
            return report.Problems.Count == 0 ? 0 : 1;
        }
        catch (Exception fault) when (fault is DesktopException or IOException or UnauthorizedAccessException)
        {
            // These exceptions are shown as a bare message without a report; other types pass
            // through this handler.
            given.InvocationConfiguration.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
