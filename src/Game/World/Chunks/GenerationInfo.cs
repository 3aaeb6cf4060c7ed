using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>What a level spawns and how densely: the grid of areas around the player, the food lattice and the hunters.</summary>
public sealed class GenerationInfo
{
    /// <summary>The side of one spawn area.</summary>
    internal float size;

    /// <summary>The rows of areas kept behind (x) and ahead of (y) the player.</summary>
    internal Vector2Int yViewDistance;

    /// <summary>The columns of areas kept on each side of the player.</summary>
    internal int xViewDistance = 2;
    internal bool isNeedCheckHunterSpawnAreas;
    internal bool isNeedCheckCreaturesSpawnAreas;

    internal EnemyCreature? enemyPrefab;
    internal List<WeightedChance<Material>> materials = [];
    internal int amountOfPregeneratedCreatures;

    /// <summary>The step of the food lattice inside an area.</summary>
    internal float sizeOfGrid;
    internal float perlinNoiseScale;

    /// <summary>Food stands where the noise exceeds this, so 1 means none.</summary>
    internal float spawnThreshold;
    internal bool isCalculatingFlockingPoint;
    internal int amountOfUsagesForUpdate;
    internal bool canGeneratedOnPregeneratedPlaces;
    internal bool isNeedShowEnemiesNearPlayer;

    internal bool isWithHunter;
    internal EnemyCreature? hunterPrefab;
    internal List<HunterChanceSpawn> hunterPrefabs = [];
    internal int amountOfPregeneratedHunters;
    internal float hunterSpawnChance;
    internal int maxEnemiesForChunk = 1;

    internal float noEnemiesSpawnRadius;

    /// <summary>Restricts hunters by the corridor, forward and row rules below.</summary>
    internal bool specifyHunterSpawn;
    internal float spawnXOffset;
    internal bool spawnOnlyForward;
    internal int spawnHunterEvery;
    internal Vector2 removeZoneLeftCorner;
    internal Vector2 removeZoneRightCorner;

    /// <summary>The food's materials in this level.</summary>
    private List<WeightedChance<Material>> currentMaterials = [];

    public List<WeightedChance<Material>> Materials => currentMaterials;

    public void SetupRandomMaterials(OnReplyComponent? replyComponent) =>
        currentMaterials = replyComponent is { enemiesMaterials: { Count: > 0 } replayed } ? replayed : materials;
}
