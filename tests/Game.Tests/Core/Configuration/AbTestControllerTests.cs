/*
 * Checks how delivered configuration text becomes the values the game reads from AbTestController
 * and BrondelController. Deliver starts an engine with one configuration per version, and the
 * tests then read static properties that answer for that engine. They cover switches, bounds on
 * numbers, the mapping of keys to values, level variants nested as JSON inside a string, and the
 * override used in debugging.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Tests.Core.Configuration;

public class AbTestControllerTests
{
    [Theory]
    [InlineData("""{"is_dnk_logic_active":1,"is_super_creatures_available":1}""", true)]
    [InlineData("""{"is_dnk_logic_active":2,"is_super_creatures_available":2}""", false)]
    [InlineData("{}", false)]
    public void A_switch_is_on_only_when_delivered_as_1(string delivered, bool isOn)
    {
        using var game = Deliver(delivered);

        Assert.Equal((isOn, isOn), (AbTestController.IsDnkLogicActive, AbTestController.IsSuperCreatureAvailable));
        // Values whose keys were not delivered stay at zero and the empty string.
        Assert.Equal((0, ""), (AbTestController.MissionCoinsReward, AbTestController.PregeneratedLevelPaths));
    }

    [Fact]
    public void Every_key_changes_a_value_of_its_own()
    {
        var keys = typeof(BrondelGameConfig).GetFields();
        var untouched = ValuesWith("{}");

        // Delivers one key at a time and compares with an empty delivery. For example,
        // {"mission_coins_reward":1} turns "MissionCoinsReward 0" into "MissionCoinsReward 1" and
        // must leave the other entries alone, or Single fails.
        var changed = keys.Select(key => ValuesWith($$"""{"{{key.Name}}":{{(key.FieldType == typeof(int) ? "1" : "\"x\"")}}}"""))
            .Select(values => Assert.Single(values.Except(untouched)));

        // Entries carry their property's name, so two keys give the same entry only if they feed
        // the same property.
        Assert.Distinct(changed.ToArray());
    }

    /// <summary>
    /// Negative amounts become 0, ordinary ones pass unchanged, and the largest int is cut to
    /// 1,000,000 for rewards and 100 for the multiplier.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(7, 7, 7)]
    [InlineData(int.MaxValue, 1_000_000, 100)]
    public void A_delivered_reward_or_multiplier_out_of_all_reason_is_read_within_bounds(int delivered, int reward, int multiplier)
    {
        using var game = Deliver(Json.Write(new BrondelGameConfig
        {
            mission_dna_reward = delivered,
            mission_coins_reward = delivered,
            dnk_count_by_ads_evolve_window = delivered,
            dnk_multiplier_by_ads_win_window = delivered,
        }));

        Assert.Equal(
            (reward, reward, reward, multiplier),
            (AbTestController.MissionDNAReward, AbTestController.MissionCoinsReward, AbTestController.DnkCountByAdsInEvolveWindow,
                AbTestController.DnkMultiplierByAdsInWinWindow));
    }

    /// <summary>
    /// The second text is cut off in the middle of a value and the third is empty. Neither can be
    /// parsed, so the built-in variants apply, with health bars on.
    /// </summary>
    [Theory]
    [InlineData("""{"isNewHuntersComponentAvailable":true}""", true, false)]
    [InlineData("""{"isNewHuntersComponentAvailable":tr""", false, true)]
    [InlineData("", false, true)]
    public void Level_variants_are_read_once_and_fall_back_to_the_built_in_ones(string remote, bool hunters, bool healthBars)
    {
        using var game = Deliver(
            Json.Write(new BrondelGameConfig { new_levels_ab_tests = remote }),
            Json.Write(new BrondelGameConfig { new_levels_ab_tests = "{}" }));
        var variants = new NewLevelsAbTests { editorAbTestsInfo = new() { isHealthBarComponentAvailable = true } };
        // This first read fixes the variants. The migration below replaces the delivered text with
        // "{}", yet the same object must go on giving the same answers.
        Assert.Equal((hunters, healthBars), (variants.IsNewHuntersComponentAvailable, variants.IsHealthBarComponentAvailable));

        BrondelController.RequestConfigMigration("2.5.1");

        Assert.Equal("{}", AbTestController.NewLevelsAbTests);
        Assert.Equal((hunters, healthBars), (variants.IsNewHuntersComponentAvailable, variants.IsHealthBarComponentAvailable));
    }

    /// <summary>The other values keep what was delivered (here nothing: off and zero), where their defaults are on and not zero.</summary>
    [Theory]
    [InlineData(true, false, "Levels/test")]
    [InlineData(true, true, "")]
    [InlineData(false, false, "")]
    public void Only_the_developers_level_list_is_read_under_debug_with_the_SDK_s_data_switched_off(bool isDebug, bool isFromBrondel, string levels)
    {
        // The list set by hand counts only with debug on and the SDK's data off. In the other two
        // cases the delivered value, here empty, wins.
        using var game = new TestEngine(new() { IsDebug = isDebug, Publisher = new() { Version = "2.5", Configurations = ["{}"] } });

        AbTestController.PregeneratedLevelPaths = "Levels/test";
        BrondelController.IsFromBrondel = isFromBrondel;

        Assert.Equal(levels, AbTestController.PregeneratedLevelPaths);
        Assert.Equal((false, false, 0), (AbTestController.IsDnkLogicActive, AbTestController.IsMissionsLogicActive, AbTestController.MissionDNAReward));
    }

    private static TestEngine Deliver(params string[] versions) =>
        new(new() { Publisher = new() { Version = "2.5", Configurations = versions } });

    /// <summary>
    /// Lists each value as "name value" for comparison. The array is filled before the engine is
    /// disposed, which matters because the properties are static and read from the running engine.
    /// The BrondelController values are added because some keys end up there.
    /// </summary>
    private static string[] ValuesWith(string delivered)
    {
        using var game = Deliver(delivered);
        return
        [
            .. typeof(AbTestController).GetProperties().Select(property => $"{property.Name} {property.GetValue(null)}"),
            $"disabled {BrondelController.DisabledChunks}",
            $"between {BrondelController.LevelsBetweenBonusLevel}",
            $"bonus {BrondelController.PregeneratedBonusLevels}",
        ];
    }
}
