/*
 * Checks how records of collected super creature parts are read from Preferences, fitted to the
 * creature's model, filled, reported and cached, and how single parts are priced. Each test calls
 * Start first, which resets the statics, registers a GameMetaInfo with two creatures, boots the
 * app and begins listening to analytics. A stored record has to be written between Start and the
 * first read, because GetSuperCreatureSavedData hands out the same cached record from then on,
 * until ClearDictionary is called.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Museum;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Meta.Museum;

public sealed class SuperCreatureStorageTests : IDisposable
{
    private const string UNICORN_KEY = "super_creature_unicorn";

    /// <summary>
    /// One entry per item_gained event, as item, owned count and source number, filled by the
    /// handler that Start attaches.
    /// </summary>
    private readonly List<string> items = [];
    private TestEngine game = null!;
    /// <summary>
    /// The catalog factory in Start reads this when GameMetaInfo is built, so a test that wants
    /// another count sets it before Start.
    /// </summary>
    private int unicornParts = 3;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The model's part count wins over the stored length. Three stored flags read for four parts
    /// gain a false at the end, and read for two parts lose the last flag.
    /// </summary>
    [Theory]
    [InlineData(3, null, "[false,false,false]")]
    [InlineData(4, "[true,false,true]", "[true,false,true,false]")]
    [InlineData(2, "[true,false,true]", "[true,false]")]
    [InlineData(3, "[]", "[false,false,false]")]
    public void A_stored_record_is_fitted_to_the_model_it_belongs_to(int parts, string? stored, string read)
    {
        unicornParts = parts;
        Start();
        if (stored != null)
        {
            Preferences.SetString(UNICORN_KEY, $$"""{"superCreaturePartCompleted":{{stored}}}""");
        }

        var record = SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn);

        Assert.Equal(read, Json.Write(record.PartCompleted));
        Assert.Equal(Unicorn, record.CreatureState);
        // Fitting happens in memory only: a read leaves the stored text as it was and creates no
        // entry where there was none.
        Assert.Equal(stored == null ? "" : $$"""{"superCreaturePartCompleted":{{stored}}}""", Preferences.GetString(UNICORN_KEY));
    }

    /// <summary>
    /// The cases are JSON that breaks off, valid JSON with a null among the flags, and text that is
    /// no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("{\"superCreaturePartCompleted\":[true,")]
    [InlineData("{\"superCreaturePartCompleted\":[true,null]}")]
    [InlineData("not a record")]
    public void A_record_that_does_not_read_counts_as_none_and_is_logged(string stored)
    {
        Start();
        List<string> warnings = [];
        Log.OnEntry += Listen;
        Preferences.SetString(UNICORN_KEY, stored);

        var record = SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn);
        Log.OnEntry -= Listen;

        // The result is a fresh record: no part completed, the first gap at index 0, and not
        // collected.
        Assert.Equal((0, 0, false), (record.CompletedPartsCount, record.GetFirstInCompletedPartIndex, record.IsCollected));
        Assert.Contains(UNICORN_KEY, Assert.Single(warnings));

        void Listen(LogEntry entry) => warnings.Add(entry.Message);
    }

    [Fact]
    public void The_first_part_from_a_chest_is_reported_and_saved_at_once()
    {
        Start();

        SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn).PartCollected(UsualSourceType.Ads, 1);

        // The middle number counts the parts owned before this one, hence 0 for the first part.
        // The last is the source, which is 2 for Ads.
        Assert.Equal("unicorn_part_0 0 2", Assert.Single(items));
        Assert.Equal("""{"superCreaturePartCompleted":[true,false,false]}""", Preferences.GetString(UNICORN_KEY));
    }

    [Fact]
    public void A_collection_fills_the_first_gap_and_stops_at_the_last_part()
    {
        Start();
        Preferences.SetString("super_creature_dino_predator", """{"superCreaturePartCompleted":[true,false,true]}""");
        var record = SuperCreatureStorage.GetSuperCreatureSavedData(DinoPredator);

        // The gap in [true,false,true] is index 1, so part_1 is gained with 2 already owned. With
        // no gap left, the index becomes -1.
        record.PartCollected(UsualSourceType.SoftCurrency, 1);
        Assert.Equal((3, -1, true), (record.CompletedPartsCount, record.GetFirstInCompletedPartIndex, record.IsCollected));
        // On a full record a further collection changes nothing and reports nothing, which is why
        // one item is expected below.
        record.PartCollected(UsualSourceType.SoftCurrency, 1);

        Assert.Equal("dino_predator_part_1 2 3", Assert.Single(items));
        Assert.Equal("""{"superCreaturePartCompleted":[true,true,true]}""", Preferences.GetString("super_creature_dino_predator"));
    }

    [Fact]
    public void Several_parts_at_once_end_at_the_model_s_last()
    {
        Start();
        var record = SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn);
        record.PartCollected(UsualSourceType.Free, 1);

        // Asked for five with two gaps left, the call fills both and stops. It reports one item
        // for the whole call, named after the first gap it fills.
        record.PartCollected(UsualSourceType.Free, 5);

        Assert.Equal("[true,true,true]", Json.Write(record.PartCompleted));
        Assert.Equal(["unicorn_part_0 0 1", "unicorn_part_1 1 1"], items);
    }

    [Fact]
    public void Every_reader_shares_one_record_until_the_cache_is_cleared()
    {
        Start();
        var first = SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn);
        first.PartCollected(UsualSourceType.Ads, 1);

        Assert.Same(first, SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn));
        // Wiping the stored data does not reach the cached record, which still has its one part.
        // The loss shows only after ClearDictionary forces a new read.
        Preferences.DeleteAll();
        Assert.Equal(1, SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn).CompletedPartsCount);
        SuperCreatureStorage.ClearDictionary();

        var reloaded = SuperCreatureStorage.GetSuperCreatureSavedData(Unicorn);
        Assert.NotSame(first, reloaded);
        Assert.Equal(0, reloaded.CompletedPartsCount);
    }

    /// <summary>
    /// An empty or unreadable remote text leaves GameMetaInfo's prices in force. A text that reads
    /// replaces them entirely, and whatever it lacks comes from the fallback at the same part
    /// index: [1,2] for state 11, the unicorn, gives 1 2 30, while the predator, not listed, gets
    /// 10 20 30. Prices beyond the three parts asked for play no role.
    /// </summary>
    [Theory]
    [InlineData("", "300 500 800 70 80 90")]
    [InlineData("""{"creaturePartsCostInfos":[{"evolutionState":11,"partsCost":[1,2]}]}""", "1 2 30 10 20 30")]
    [InlineData("""{"creaturePartsCostInfos":[{"evolutionState":7,"partsCost":[4,5,6,7]}]}""", "10 20 30 4 5 6")]
    [InlineData("""{"creaturePartsCostInfos":[{"evolutionState":11}]}""", "10 20 30 10 20 30")]
    [InlineData("""{"other":1}""", "10 20 30 10 20 30")]
    [InlineData("""{"creaturePartsCostInfos":[{"evolutionState":11,""", "300 500 800 70 80 90")]
    public void A_part_is_priced_by_the_table_in_force_and_else_by_the_fallback_list(string remote, string prices)
    {
        Start(new() { creatures_parts_cost = remote });
        int[] fallback = [10, 20, 30];

        var table = JSONCreaturePartsSCostSave.InForce(GameMetaInfo.Instance!);
        string priced = string.Join(' ', new[] { Unicorn, DinoPredator }
            .SelectMany(state => Enumerable.Range(0, 3).Select(part => table.GetPartCost(state, part, fallback))));

        Assert.Equal(prices, priced);
    }

    private void Start(BrondelGameConfig? config = null)
    {
        // The reset comes before the engine is built and Init runs, so that neither starts from
        // statics left by an earlier test.
        GameContent.Statics.Reset();
        var catalog = new Catalog().Add(nameof(GameMetaInfo), () => new GameMetaInfo
        {
            superCreaturesInfos = [Creature(DinoPredator, 3, [70, 80, 90]), Creature(Unicorn, unicornParts, [300, 500, 800])],
        });
        game = new TestEngine(new() { Catalog = catalog, Publisher = new() { Configurations = [Json.Write(config ?? new())] } });
        BrondelApp.Init();
        // Attached after Init, so items holds only what a test itself causes.
        game.Engine.Publisher.Analytics.OnRecorded += recorded =>
        {
            if (recorded.Name == "item_gained")
            {
                items.Add($"{recorded.Members["item"]} {recorded.Members["owned"]} {recorded.Members["source"]}");
            }
        };
    }

    /// <summary>
    /// The part count and the price list are independent, so a unicorn with two or four parts still
    /// carries three prices.
    /// </summary>
    private static SuperCreatureMetaInfo Creature(EvolutionState state, int parts, List<int> prices) => new()
    {
        creature = new() { state = state, superCreatureParts = [.. Enumerable.Range(0, parts).Select(_ => new SuperCreaturePart())] },
        partsCoinsCost = prices,
    };
}
