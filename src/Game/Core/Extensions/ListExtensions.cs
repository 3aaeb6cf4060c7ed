using System.Diagnostics.CodeAnalysis;

namespace FinToFur.Game.Core.Extensions;

/// <summary>Searching and changing lists.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null || list.Count == 0;

    /// <summary>Whether the first match is there; one that is null or destroyed counts as not found.</summary>
    public static bool Contains<T>(this List<T> list, Predicate<T> predicate)
    {
        int index = list.FindIndex(predicate);
        return index >= 0 && list[index] is not (null or EngineObject { IsDestroyed: true });
    }

    /// <summary>Removes one occurrence of each excluded element, and returns those that were there.</summary>
    public static List<T> RemoveSequence<T>(this List<T> list, IEnumerable<T> excluded) => [.. excluded.ToArray().Where(list.Remove)];

    /// <summary>Removes the first element that equals the last one. The list must not be empty.</summary>
    public static void RemoveLast<T>(this List<T> list) => list.Remove(list[^1]);

    public static void AddRange<T>(this ICollection<T> target, IEnumerable<T> source)
    {
        foreach (var element in source)
        {
            target.Add(element);
        }
    }
}
