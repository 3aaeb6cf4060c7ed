using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Keys;

/// <summary>Knows whether the level holds a chest key, and for whom.</summary>
public sealed class ChestKeySpawner : Singleton<ChestKeySpawner>
{
    internal GameMetaInfo gameMeta = null!;

    public Player? Player { get; private set; }

    /// <summary>Null in a level without a key.</summary>
    public KeySpawnInfoByLevel? KeySpawnInfo { get; private set; }

    public void Initialize(Player player, CreatureChunk chunk)
    {
        Player = player;
        KeySpawnInfo = chunk.IsSuperCreatureChunk ? null : gameMeta.GetKeySpawnInfo(chunk.ChunkPrefab);
    }
}
