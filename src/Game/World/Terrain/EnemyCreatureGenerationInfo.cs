namespace FinToFur.Game.World.Terrain;

/// <summary>Where a tile adds extra enemies, and how many.</summary>
public sealed class EnemyCreatureGenerationInfo
{
    private const float CERTAIN = 100;

    /// <summary>In percent.</summary>
    internal float chanceToGenerate = CERTAIN;

    internal int numberOfRandomObject;
    internal List<RandomPlaceInfo> randomPlaceInfos = [];

    /// <summary>The spots for one placement of the tile, none of them twice.</summary>
    public IEnumerable<Transform> DrawPlaces()
    {
        if (Chance.Range(0, CERTAIN) > chanceToGenerate)
        {
            yield break;
        }

        List<RandomPlaceInfo> left = [.. randomPlaceInfos];
        for (int i = 0; i < numberOfRandomObject && left.Count > 0; i++)
        {
            float drawn = Chance.Range(0, left.Sum(place => place.Weight));
            int index = 0;
            for (float passed = left[0].Weight; drawn > passed && index < left.Count - 1; passed += left[index].Weight)
            {
                index++;
            }

            yield return left[index].Transform;
            left.RemoveAt(index);
        }
    }
}
