using System.Text.Json;
using System.Text.Json.Nodes;
using FinToFur.Content.Configurations;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Saves;

/// <summary>
/// Every stored key and every key of the remote configuration in turn holds a bad value, in the save or in config.json: the
/// game starts, the bot wins the last level of a stage and goes on to the next, and the progress beside the bad value is
/// still there afterwards. That level lies far enough on for the missions, the tripled reward and the evolution to come up.
/// A short run gives each key one of the bad values in rotation, so that every key and every kind of bad value comes up;
/// with <see cref="EVERY_VALUE_VARIABLE"/> set, every key takes every value.
/// </summary>
public sealed class BadValueTests
{
    private const string EVERY_VALUE_VARIABLE = "FIN_TO_FUR_EVERY_BAD_VALUE";
    private const string SAVE = "preferences.json";
    private const string CONFIG = "config.json";
    private const int COINS = 250;
    private const int DNA = 40;

    private const string COINS_KEY = "coins_count";
    private const string DNA_KEY = "dnk_count";
    private const string LEVELS_KEY = "last_completed_level";

    // Stored integers: empty, negative, huge, of the wrong type, and JSON of the wrong shape.
    private static readonly string[] BadNumbers =
        ["\"\"", "-1", "-2147483648", "2147483647", "99999999999", "1.5", "true", "null", "\"7\"", "[1,2]", """{"value":{}}"""];

    // Stored texts.
    private static readonly string[] BadTexts =
    [
        "\"\"", "\"-1\"", "\"2147483647\"", $"\"{new string('9', 100_000)}\"", "7", "true", "[]", """{"a":[1]}""",
        "\"{\\\"a\\\":[\"", "\";;\"",
    ];

    private static readonly string[] StoredNumbers =
    [
        COINS_KEY, DNA_KEY, LEVELS_KEY, "last_completed_generator_level_number", "near_locked_level_number",
        "evolution_branch_number", "evolution_state_in_branch_index", "chunk_index_in_branches_logic",
        "is_evolution_state_unlocked_Fish", "is_evolution_state_completed_Fish", "evolution_state_complete_countFish",
        "is_evolution_state_unlocked_Turtle", "is_evolution_state_completed_Turtle", "evolution_state_complete_countTurtle",
        "is_evolution_state_unlocked_Lizard", "is_evolution_state_completed_Lizard", "evolution_state_complete_countLizard",
        $"{LizardMission}_used", $"{LizardMission}_completed",
        "completed_missions_count", "is_bonus_level_next", "is_first_loading", "is_ads_available", "is_from_brondel",
        "is_rate_us_showed", "is_brances_button_was_pressed", "is_museum_button_was_pressed", "is_first_key_was_pickuped",
        "first_tap", "second_level_started", "publisher_config_segment",
    ];

    private static readonly string[] StoredTexts = ["last_started_level", "current_test_generator"];

    private static string LizardMission => GoldenMissions.TextsOf(LizardStage.Stage).First().Key;

    private static bool IsEveryValue => Environment.GetEnvironmentVariable(EVERY_VALUE_VARIABLE) is not null;

    public static TheoryData<string, string> StoredCases => Cases(
        [.. StoredNumbers.Select(key => (key, BadNumbers)), .. StoredTexts.Select(key => (key, BadTexts))]);

    public static TheoryData<string, string> RemoteCases
    {
        get
        {
            var shipped = JsonNode.Parse(Json.Write(ShippedConfigurations.Versions[0]))!.AsObject();
            return Cases([.. shipped.Select(member => (member.Key, RemoteBadValues(member.Value!)))]);
        }
    }

    [Theory]
    [MemberData(nameof(StoredCases))]
    public void A_bad_stored_value_leaves_the_game_playable_and_the_rest_of_the_save_whole(string key, string json) =>
        PlayWith(SAVE, key, json);

    [Theory]
    [MemberData(nameof(RemoteCases))]
    public void A_bad_remote_value_leaves_the_game_playable_and_the_save_whole(string key, string json) =>
        PlayWith(CONFIG, key, json);

    /// <summary>For a text that holds JSON, the shipped record with its lists emptied and its numbers made absurd as well.</summary>
    private static string[] RemoteBadValues(JsonNode shipped)
    {
        if (shipped.GetValueKind() == JsonValueKind.Number)
        {
            return ["-1", "-2147483648", "2147483647", "0", "\"\"", "\"1\"", "1.5", "[1]", """{"value":1}"""];
        }

        string text = shipped.GetValue<string>();
        List<string> values =
            ["\"\"", "\"-1\"", "\"2147483647\"", "7", "\";;\"", "\"[]\"", "\"{}\"", "\"{\"", """ "{\"a\":{\"b\":1}}" """.Trim()];
        if (text.StartsWith('{'))
        {
            values.AddRange([Quote(Reshape(text)), Quote(Reshape(text, "-1")), Quote(Reshape(text, "2147483647"))]);
        }

        return [.. values];
    }

    /// <summary>A copy of the JSON with every list emptied, or, given a number, with every number replaced by it.</summary>
    private static string Reshape(string json, string? number = null)
    {
        return Rebuild(JsonNode.Parse(json))!.ToJsonString();

        JsonNode? Rebuild(JsonNode? node) => node switch
        {
            JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Rebuild(member.Value)))),
            JsonArray list => number is null ? new JsonArray() : new JsonArray([.. list.Select(Rebuild)]),
            JsonValue value when number is not null && value.GetValueKind() == JsonValueKind.Number => JsonNode.Parse(number),
            _ => node?.DeepClone(),
        };
    }

    private static string Quote(string text) => JsonValue.Create(text).ToJsonString();

    private static TheoryData<string, string> Cases(IEnumerable<(string Key, string[] Values)> keys)
    {
        var cases = new TheoryData<string, string>();
        int turn = 0;
        foreach (var (key, values) in keys)
        {
            foreach (var value in IsEveryValue ? values : [values[turn++ % values.Length]])
            {
                cases.Add(key, value);
            }
        }

        return cases;
    }

    private static void PlayWith(string file, string badKey, string json)
    {
        using var game = new Headless(new()
        {
            StartAt = new SavePoint(EvolutionState.Lizard, LizardStage.Stage.LevelPaths.Count()),
            PrepareSave = () => (ProgressManager.CoinsCount, ProgressManager.DnkCount) = (COINS, DNA),
        });
        int levels = ProgressManager.SummaryLastCompletedLevel;
        game.Restart(() => Overwrite(Path.Combine(game.DataPath, file), badKey, json));

        // The progress beside the bad value loads as it was saved.
        (string Key, int Saved, int Loaded)[] progress =
        [
            (COINS_KEY, COINS, ProgressManager.CoinsCount),
            (DNA_KEY, DNA, ProgressManager.DnkCount),
            (LEVELS_KEY, levels, ProgressManager.SummaryLastCompletedLevel),
        ];
        Assert.All(
            progress.Where(entry => entry.Key != badKey),
            entry => Assert.Equal((entry.Key, entry.Saved), (entry.Key, entry.Loaded)));

        // Coins spent in the museum would look like coins lost.
        game.Bot.Museum.IsEnabled = false;
        game.Bot.PlayUntil(() => game.CanSteer);
        var level = game.Level;
        game.Bot.PlayUntil(() => level.IsCompleted);
        game.Bot.PlayOn();
        game.Restart();

        // The won level counts, and the evolution that followed it cost no more than the player had.
        if (badKey != LEVELS_KEY)
        {
            Assert.Equal(levels + 1, ProgressManager.SummaryLastCompletedLevel);
        }

        Assert.True(ProgressManager.CoinsCount >= (badKey == COINS_KEY ? 0 : COINS), $"{ProgressManager.CoinsCount} coins");
        Assert.InRange(ProgressManager.DnkCount, 0, int.MaxValue);
    }

    private static void Overwrite(string path, string key, string json)
    {
        var members = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
        members[key] = JsonNode.Parse(json);
        File.WriteAllText(path, members.ToJsonString());
    }
}
