namespace FinToFur.Playtest.Checks;

/// <summary>Finds the components of the rules that no content uses.</summary>
internal static class UnusedComponents
{
    public static Type[] Among(Type[] ruleTypes, IEnumerable<Piece> pieces) =>
    [
        .. ruleTypes
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Except(pieces.SelectMany(piece => piece.Types))
            .OrderBy(type => type.Name),
    ];

    /// <summary>Each needs an excuse, and an excuse that is no longer needed must go.</summary>
    public static IEnumerable<string> Problems(Type[] unused, IReadOnlyDictionary<Type, string> excuses) =>
    [
        .. unused.Except(excuses.Keys).Select(type => $"No content uses {type.Name}: use it, or give the reason in {nameof(Excuses)}."),
        .. excuses.Keys.Except(unused).Select(type => $"{type.Name} is in use: take it out of {nameof(Excuses)}."),
    ];
}
