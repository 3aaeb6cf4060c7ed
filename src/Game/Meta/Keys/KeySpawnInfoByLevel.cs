using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Keys;

/// <summary>A level that holds a chest key, with a zone of its own if the usual one does not suit it.</summary>
public sealed record KeySpawnInfoByLevel
{
    internal CreatureChunk chunk = null!;
    internal bool isNeedOverrideKeySpawnInfo;
    internal KeyZoneSpawnInfo keyZoneSpawnInfo;
}
