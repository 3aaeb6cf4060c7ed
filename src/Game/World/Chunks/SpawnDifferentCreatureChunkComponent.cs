using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: other kinds of food are mixed into the lattice by weight.</summary>
public sealed class SpawnDifferentCreatureChunkComponent : BaseChunkComponent
{
    internal List<WeightedEnemyCreature> additionalCreatures = [];
    internal float standardEnemyWeight = 1;
    internal bool isLeftOutOfBonusLevel;

    public override bool IsAvailable => !isLeftOutOfBonusLevel || Get<CreatureChunk>()?.ChunkType != ChunkType.Bonus;

    private float SummaryWeight
    {
        get
        {
            float sum = standardEnemyWeight;
            foreach (var kind in additionalCreatures)
            {
                sum += kind.weight;
            }

            return sum;
        }
    }

    public List<EnemyCreature> GetAllCreaturesToSpawn() => additionalCreatures.ConvertAll(kind => kind.creature);

    /// <summary>One weighted draw. Null stands for the level's own food.</summary>
    public EnemyCreature? GetRandomEnemyCreatureOrNullInDefaultCreature()
    {
        float left = Chance.Range(0f, SummaryWeight) - standardEnemyWeight;
        if (left <= 0)
        {
            return null;
        }

        foreach (var kind in additionalCreatures)
        {
            left -= kind.weight;
            if (left <= 0)
            {
                return kind.creature;
            }
        }

        return null;
    }
}
