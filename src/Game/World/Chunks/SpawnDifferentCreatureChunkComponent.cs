using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: other kinds of food are mixed into the lattice by weight.</summary>
public sealed class SpawnDifferentCreatureChunkComponent : BaseChunkComponent
{
    internal List<WeightedEnemyCreature> additionalCreatures = [];
    internal float standardEnemyWeight = 1;

    /// <summary>Of the level's own food and every other kind, summed once the component is made.</summary>
    private float summaryWeight;

    public List<EnemyCreature> GetAllCreaturesToSpawn() => additionalCreatures.ConvertAll(kind => kind.creature);

    /// <summary>One weighted draw. Null stands for the level's own food.</summary>
    public EnemyCreature? GetRandomEnemyCreatureOrNullInDefaultCreature()
    {
        float left = Chance.Range(0f, summaryWeight) - standardEnemyWeight;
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

    protected override void Created()
    {
        summaryWeight = standardEnemyWeight;
        foreach (var kind in additionalCreatures)
        {
            summaryWeight += kind.weight;
        }
    }
}
