/*
 * Builds the English text table when the class is first used, joining fixed entries with names and
 * calls read from the campaign's stages and the super creatures. Each source is turned into key
 * and text pairs, and these are concatenated into one dictionary, so a stage, creature or aim
 * brings its own English wording along.
 */
using FinToFur.Content.Creatures.Supers;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Deliveries;

namespace FinToFur.Content.Texts;

/// <summary>The texts that the rules ask for by key. A window's fixed wording joins them through <see cref="TextRecipes"/>.</summary>
internal static class EnglishTexts
{
    /// <summary>
    /// Within the braces a repeated key quietly keeps its later wording, but a key that occurs
    /// twice in the joined sequence makes ToDictionary throw, and the table then fails to
    /// initialise.
    /// </summary>
    public static readonly TextTable Table = new("English", "en", new Dictionary<string, string>
    {
        ["winwindow_level"] = "Level {0} completed",
        ["go_to"] = "Go to",
        ["complete_mission_description"] = "Mission complete!",
        ["bonus_level_name"] = "Bonus",
        ["bonus_level_name_postfix"] = "{0} level",
        ["stage_postfix"] = "{0} stage",
        ["next_stage_named"] = "Next: {0}",
        ["parts"] = "Parts",
        ["parts_collected"] = "Parts collected",
        ["first_evolution"] = "First evolution",
        ["second_evolution"] = "Second evolution",
        ["third_evolution"] = "Third evolution",
        ["evolution_postfix"] = "Evolution {0}",
        ["first_ending"] = "First ending",
        ["second_ending"] = "Second ending",
        ["third_ending"] = "Third ending",
        ["ending_postfix"] = "Ending {0}",
        ["branch_postfix"] = "{0} branch",
    }.Concat(StageNames).Concat(SuperCreatureNames).Concat(AimCalls).Concat(Campaign.Stages.SelectMany(GoldenMissions.TextsOf)).ToDictionary());

    private static IEnumerable<KeyValuePair<string, string>> SuperCreatureNames =>
        SuperCreatures.All.Select(creature => KeyValuePair.Create(creature.NameKey, creature.DisplayName));

    private static IEnumerable<KeyValuePair<string, string>> StageNames =>
        Campaign.Stages.Select(stage => KeyValuePair.Create(stage.NameKey, stage.Name));

    /// <summary>
    /// OfType drops the levels whose Delivery or Aim is null. One pair comes out per remaining
    /// level, without Distinct, so two levels with the same TextKey would clash in Table even if
    /// their calls were worded alike.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> AimCalls => Campaign.Stages
        .SelectMany(stage => stage.Levels.Select(level => level.Delivery).OfType<Delivery>())
        .Select(delivery => KeyValuePair.Create(delivery.TextKey, delivery.Call))
        .Concat(Campaign.Stages
            .SelectMany(stage => stage.Levels.Select(level => level.Aim).OfType<ILevelAim>())
            .Select(aim => KeyValuePair.Create(aim.TextKey, aim.Call)));
}
