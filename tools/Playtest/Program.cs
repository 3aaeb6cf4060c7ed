using System.CommandLine;
using FinToFur.Playtest.Benches;
using FinToFur.Playtest.Campaigns;
using FinToFur.Playtest.Checks;
using FinToFur.Playtest.Gallery;

var tool = new RootCommand("Plays and inspects the game without a player.")
{
    new CampaignCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new CheckCommand(),
};
return tool.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
