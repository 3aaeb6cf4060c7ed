namespace FinToFur.Game.Core.Extensions;

/// <summary>Random picks and orders.</summary>
public static class RandomExtensions
{
    private const float FULL_TURN = 360;

    /// <summary>Any element; the default value when there is none.</summary>
    public static T? RandomValue<T>(this IList<T> list, bool isNeedRemoveValue = false)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var drawn = list[Chance.Range(0, list.Count)];
        if (isNeedRemoveValue)
        {
            list.Remove(drawn);
        }

        return drawn;
    }

    /// <summary>Up to <paramref name="count"/> draws: without repeats there are no more than the list holds.</summary>
    public static List<T> RandomValues<T>(this IList<T> list, int count, bool isRepeatAvailable) =>
        Draw(list, count, isRepeatAvailable, Chance.Rules);

    /// <summary>Up to <paramref name="count"/> entries; a key that is drawn again adds nothing.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary, int count, bool isRepeatAvailable) where TKey : notnull =>
        Draw(dictionary.Keys, count, isRepeatAvailable, FreshSource()).Distinct().ToDictionary(key => key, key => dictionary[key]);

    /// <summary>A new list with the same elements in random order.</summary>
    public static List<T> MixValues<T>(this IList<T> list) => list.RandomValues(list.Count, isRepeatAvailable: false);

    public static void Shuffle<T>(this IList<T> list)
    {
        var random = FreshSource();
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = random.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Three Euler angles.</summary>
    public static Vector3 RandomAngle() => new(Chance.Range(0, FULL_TURN), Chance.Range(0, FULL_TURN), Chance.Range(0, FULL_TURN));

    // It leaves the rules' stream alone, yet follows from the game's seed, so that a run can be repeated.
    private static RandomSource FreshSource() => new(Chance.Decoration.Range(0, int.MaxValue));

    private static List<T> Draw<T>(IEnumerable<T> source, int count, bool isRepeatAvailable, RandomSource random)
    {
        List<T> left = [.. source];
        List<T> drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(random.Pick(left));
            if (!isRepeatAvailable)
            {
                left.Remove(drawn[^1]);
            }
        }

        return drawn;
    }
}
