/*
 * Accepts only the stage names listed in the campaign, so a new stage there becomes a valid value
 * here without a change.
 */
using System.CommandLine;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Playtest.Commands;

/// <summary>An option that names one of the campaign's stages.</summary>
internal sealed class StageOption : Option<EvolutionState?>
{
    public StageOption(string name, string description) : base(name)
    {
        Description = description;
        HelpName = "STAGE";
        this.AcceptOnlyFromAmong([.. Campaign.Stages.Select(stage => $"{stage.State}")]);
    }
}
