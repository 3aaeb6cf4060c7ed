using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>The settings that several features share: where bonus levels and chest keys come, and the super creatures.</summary>
public sealed class GameMetaInfo : ScriptableObjectSingleton<GameMetaInfo>
{
    /// <summary>The level list these settings were made for; the game takes its list from the level manager instead.</summary>
    internal CustomGenerator? generator;

    internal List<int> chunksWithBonusLevelId = [];
    internal List<BonusLevelByStages> bonusLevelInfoByStages = [];
    internal List<KeySpawnInfoByLevel> chunksWithKey = [];
    internal List<SuperCreatureMetaInfo> superCreaturesInfos = [];

    /// <summary>The world behind the museum's empty portals.</summary>
    internal SuperCreatureMiniWorldBackground defaultMiniWorldPrefab = null!;

    /// <summary>The list position from which the menu offers the museum.</summary>
    internal int minimumMuseumLevel;

    private List<KeySpawnInfoByLevel>? currentChunksWithKey;

    public List<BonusLevelByStages> BonusLevelInfoByStages => bonusLevelInfoByStages;

    public List<SuperCreatureMetaInfo> SuperCreaturesInfos => superCreaturesInfos;

    public SuperCreatureMiniWorldBackground DefaultMiniWorldPrefab => defaultMiniWorldPrefab;

    public int MinimumMuseumLevel => minimumMuseumLevel;

    /// <summary>The list positions that a bonus level follows: the remote ones, or else a copy of the built-in ones.</summary>
    public List<int> ChunksWithBonusLevelId =>
        JsonHelper.GetFromJson<BonusLevelChunksJson>(AbTestController.ChunksWithBonusLevel, null)?.chunksWithBonusLevelId
        ?? [.. chunksWithBonusLevelId];

    /// <summary>A copy of the level's key settings; null for a level without a key.</summary>
    public KeySpawnInfoByLevel? GetKeySpawnInfo(CreatureChunk? chunkPrefab)
    {
        if (!AbTestController.IsSuperCreatureAvailable)
        {
            return null;
        }

        currentChunksWithKey ??= KeyLevelsAllowedRemotely();
        return currentChunksWithKey.Find(entry => entry.chunk == chunkPrefab) is { } found ? found with { } : null;
    }

    public SuperCreatureMetaInfo? GetCreatureMetaInfo(EvolutionState state) => CreatureAt(GetCreatureMetaInfoIndex(state));

    /// <summary>-1 when no super creature has that stage.</summary>
    public int GetCreatureMetaInfoIndex(EvolutionState state) => superCreaturesInfos.FindIndex(info => info.creature.state == state);

    public SuperCreatureMetaInfo? GetPreviousCreatureMetaInfo(EvolutionState state) =>
        superCreaturesInfos.TakeWhile(info => info.creature.state != state).LastOrDefault();

    public SuperCreatureMetaInfo? GetNextCreatureMetaInfo(EvolutionState state) =>
        CreatureAt(superCreaturesInfos.FindLastIndex(info => info.creature.state == state) + 1);

    public JSONCreaturePartsSCostSave GetDefaultCreatureCoinsValue() => new()
    {
        creaturePartsCostInfos = superCreaturesInfos.ConvertAll(info =>
            new CreaturePartsCostInfo { evolutionState = info.creature.state, partsCost = info.partsCoinsCost }),
    };

    private SuperCreatureMetaInfo? CreatureAt(int index) => superCreaturesInfos.ElementAtOrDefault(index);

    private List<KeySpawnInfoByLevel> KeyLevelsAllowedRemotely()
    {
        if (JsonHelper.GetFromJson<SerializedIntCollections>(AbTestController.ChunksWithKey, null) is not { } remote)
        {
            return chunksWithKey;
        }

        var allowed = remote.value.Select(Resources.Load<CreatureChunk>).ToHashSet();
        return chunksWithKey.FindAll(entry => allowed.Contains(entry.chunk));
    }

    private sealed class BonusLevelChunksJson
    {
        public List<int> chunksWithBonusLevelId = [];
    }

    private sealed class SerializedIntCollections
    {
        public List<string> value = [];
    }
}
