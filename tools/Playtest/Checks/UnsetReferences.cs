/*
 * Compares the value of each internal instance field with its nullability annotation, and reports
 * a field when it, or an item at any depth of its lists, is null against the declaration.
 */
using System.Collections;
using System.Reflection;

namespace FinToFur.Playtest.Checks;

/// <summary>Finds the internal fields that the rules declare as never null, and that content left null.</summary>
internal static class UnsetReferences
{
    public static IEnumerable<string> In(IEnumerable<Piece> pieces)
    {
        var annotations = new NullabilityInfoContext();
        return from piece in pieces
               from field in piece.Fields
               where field.IsAssembly && !field.IsStatic
               where HasGap(field.GetValue(piece.Value), annotations.Create(field))
               select $"{piece.Place}.{field.Name} is not set.";
    }

    /// <summary>
    /// For a field declared string[] that holds { "a", null }, the second item meets the element
    /// type string, which is NotNull, and gives a gap; declared string?[], the same array gives
    /// none.
    /// </summary>
    private static bool HasGap(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            items.Cast<object?>().Any(item => HasGap(item, element)),
        _ => false,
    };
}
