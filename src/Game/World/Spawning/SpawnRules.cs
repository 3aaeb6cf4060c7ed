using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>What a level's generation settings say about places: which cell a point is in, where food stands, where hunters may.</summary>
internal static class SpawnRules
{
    // Keeps rounding from putting a row of the lattice on the edge of the square.
    private const float EDGE_TOLERANCE = 1e-4f;

    extension(GenerationInfo info)
    {
        public bool HasFoodLattice => info.enemyPrefab.Exists() && info.sizeOfGrid > 0 && !Maths.Approximately(info.spawnThreshold, 1);

        /// <summary>The number of lattice points along one side of an area.</summary>
        public int LatticeSide => Maths.CeilToInt(info.size / info.sizeOfGrid - EDGE_TOLERANCE) - 1;

        public Vector2Int CellOf(Vector3 position) =>
            new(Maths.RoundToInt(position.X / info.size), Maths.RoundToInt(position.Z / info.size));

        public Vector3 CentreOf(Vector2Int cell) => new((int)(info.size * cell.X), 0, (int)(info.size * cell.Y));

        public bool IsFoodAt(Vector3 point) =>
            Maths.Clamp01(Noise.Perlin(point.X * info.perlinNoiseScale, point.Z * info.perlinNoiseScale)) > info.spawnThreshold;

        public bool AllowsHunters(Vector3 centre, Vector3 player)
        {
            if (!info.isWithHunter || Vector3.Distance(centre, player) < info.noEnemiesSpawnRadius)
            {
                return false;
            }

            bool isBehind = info.spawnOnlyForward && player.Z >= centre.Z;
            bool isOffRow = info.spawnHunterEvery != 0 && (int)centre.Z % info.spawnHunterEvery > 0;
            bool isOffCorridor = MathF.Abs(centre.X - player.X) > info.spawnXOffset;
            return !info.specifyHunterSpawn || !(isBehind || isOffRow || isOffCorridor);
        }

        /// <summary>The zone's second coordinate is a height, so on level ground only its sides count.</summary>
        public bool IsOutsideHunterZone(Vector3 centre, Vector3 player)
        {
            var low = player.Xy() - info.removeZoneLeftCorner;
            var high = player.Xy() + info.removeZoneRightCorner;
            return low.X > centre.X || low.Y > centre.Y || high.X < centre.X || high.Y < centre.Y;
        }
    }
}
