/*
 * Hands the command line to one of the registered subcommands and returns its result as the
 * process exit code.
 */
using System.CommandLine;
using FinToFur.Playtest.Benches;
using FinToFur.Playtest.Campaigns;
using FinToFur.Playtest.Checks;
using FinToFur.Playtest.Gallery;
using FinToFur.Playtest.Packaging;
using FinToFur.Playtest.Monkeys;

var tool = new RootCommand("Plays and inspects the game without a player.")
{
    new CampaignCommand(),
    new MonkeyCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new CheckCommand(),
    new IconsCommand(),
};
// A null timeout turns off the library's Ctrl+C and SIGTERM handling, so those signals don't
// cancel the token passed to a running command.
return tool.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
