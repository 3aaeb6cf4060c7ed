using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>A cutscene for every two stages that follow each other: in the list, which starts over at its end, or in a branch.</summary>
internal sealed class CutsceneList(IReadOnlyList<Stage> stages, IEnumerable<EvolutionState[]> branches)
{
    private readonly Cutscene[] all =
    [
        .. branches
            .Select(branch => branch.SelectMany(state => stages.Where(stage => stage.State == state)))
            .Prepend(stages.Append(stages[0]))
            .SelectMany(way => way.Zip(way.Skip(1), (from, to) => new Cutscene(from, to)))
            .Where(cutscene => cutscene.From.State != cutscene.To.State)
            .DistinctBy(cutscene => cutscene.Name),
    ];

    public static CutsceneList OfCampaign { get; } = new(Campaign.Stages, Campaign.Branches);

    public IEnumerable<SceneRecipe> Scenes => all.Select(cutscene => new SceneRecipe(cutscene.Name, cutscene.Build));

    /// <summary>The one from the stage before it in the list; empty when there is no other stage.</summary>
    public string UsualInto(Stage stage) => all.FirstOrDefault(cutscene => cutscene.To.State == stage.State)?.Name ?? "";

    /// <summary>By the stage that was played last. Who earned the DNA by replaying an earlier one gets the usual cutscene.</summary>
    public Dictionary<EvolutionState, string> Into(Stage stage)
    {
        var names = stages.TakeWhile(earlier => earlier.State != stage.State).ToDictionary(earlier => earlier.State, _ => UsualInto(stage));
        foreach (var cutscene in all.Where(cutscene => cutscene.To.State == stage.State))
        {
            names[cutscene.From.State] = cutscene.Name;
        }

        return names;
    }
}
