using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Meta.Keys;

/// <summary>Where a chest key may lie around the player: the sector ahead where it is placed, and the zone where it may stay.</summary>
internal static class KeyPlaces
{
    /// <summary>Whether a point lies in the sector of the ring ahead of the player where the key is placed.</summary>
    public static bool IsInSpawnZone(KeyZoneSpawnInfo zone, Transform player, Vector3 point)
    {
        var offset = point - player.Position;
        float distance = offset.LengthSquared();
        return zone.innerSphereRadius * zone.innerSphereRadius <= distance
            && distance <= zone.outerSphereRadius * zone.outerSphereRadius
            && offset.AngleTo(player.Forward) <= zone.innerAngle;
    }

    /// <summary>Where the key may stay: near, or within reach in front.</summary>
    public static bool IsInSafeZone(KeyZoneSpawnInfo zone, Transform player, Vector3 key)
    {
        var offset = (key - player.Position) with { Y = 0 };
        float distance = offset.LengthSquared();
        return distance <= zone.outerSphereRadius * zone.outerSphereRadius
            && (distance <= zone.innerSphereRadius * zone.innerSphereRadius || offset.AngleTo(player.Forward) <= zone.innerAngle);
    }

    /// <summary>A random place in the sector ahead, moved to the nearest preset point of the tiles when they have some.</summary>
    /// <returns>The place, and the preset point's turn if one was taken.</returns>
    public static (Vector3 Position, Quaternion? Rotation) Choose(KeyZoneSpawnInfo zone, Transform player)
    {
        var flatForward = player.Forward with { Y = 0 };
        var heading = flatForward.LengthSquared() > 0 ? Vector3.Normalize(flatForward) : Vector3.UnitZ;
        float turn = Chance.Range(-zone.innerAngle, (float)zone.innerAngle) * Maths.DEG_TO_RAD;
        var direction = Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        float reach = Chance.Range(zone.innerSphereRadius, zone.outerSphereRadius);
        var position = player.Position + (direction * reach) + (Vector3.UnitY * zone.yPositionOffset);
        return PresetPoint(zone, player, position) is { } preset
            ? (preset.Position + (Vector3.UnitY * zone.yPositionOffsetForPregeneratedPoint), preset.Rotation)
            : (position, null);
    }

    // Preset points are used only where every placed tile has some, so that a key never favours the tiles that do.
    private static Transform? PresetPoint(KeyZoneSpawnInfo zone, Transform player, Vector3 candidate)
    {
        if (!TerrainGenerator.IsInstanceExist || TerrainGenerator.Instance.ExistedChunks is not { Count: > 0 } tiles)
        {
            return null;
        }

        foreach (var tile in tiles)
        {
            if (tile.groundChunk.KeySpawnPoints.Count == 0)
            {
                return null;
            }
        }

        var nearestTile = tiles[0].groundChunk;
        foreach (var tile in tiles)
        {
            if (Flat(tile.groundChunk.Transform.Position, candidate) < Flat(nearestTile.Transform.Position, candidate))
            {
                nearestTile = tile.groundChunk;
            }
        }

        float nearest = Flat(tiles[0].groundChunk.Transform.Position, candidate);
        Transform? nearestPoint = null;
        Transform? chosen = null;
        foreach (var point in nearestTile.KeySpawnPoints)
        {
            float distance = Flat(point.Position, candidate);
            if (distance < nearest)
            {
                nearest = distance;
                nearestPoint = point;
                if (IsInSpawnZone(zone, player, point.Position))
                {
                    chosen = point;
                }
            }
        }

        return chosen ?? nearestPoint;

        static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(a.Xz(), b.Xz());
    }
}
