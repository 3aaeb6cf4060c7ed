using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>Weighted draws. When no entry wins, as with weights that are all zero, the last one is taken.</summary>
public static class WeightHandler
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(IReadOnlyList<WeightedChance<T>> list) => Draw(list, static entry => entry.weight).item;

    public static EnemyCreature? GetRandom(IReadOnlyList<HunterChanceSpawn>? list) =>
        list is null or [] ? null : Draw(list, static entry => entry.weight).hunterPrefab;

    private static T Draw<T>(IReadOnlyList<T> list, Func<T, float> weightOf)
    {
        float sum = 0;
        for (int i = 0; i < list.Count; i++)
        {
            sum += weightOf(list[i]);
        }

        float left = Chance.Range(0, sum);
        for (int i = 0; i < list.Count; i++)
        {
            if (left < weightOf(list[i]))
            {
                return list[i];
            }

            left -= weightOf(list[i]);
        }

        return list[^1];
    }
}
