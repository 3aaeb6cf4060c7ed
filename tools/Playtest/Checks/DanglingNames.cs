/*
 * Looks up the names held in fields marked with NamesAttribute and returns a message for each one
 * that leads nowhere. In joins three searches: fields of the built pieces, static fields of the
 * rule types, and single assets that must exist under their type's name. Check reads the names out
 * of a field, and Known decides by kind whether to ask the engine's catalog, its texts, or the
 * animation players under the piece's owner.
 */
using System.Reflection;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Playtest.Checks;

/// <summary>Finds the names that the rules will ask for and the content lacks: fields marked with <see cref="NamesAttribute"/>.</summary>
internal static class DanglingNames
{
    public static IEnumerable<string> In(IEnumerable<Piece> pieces, Type[] ruleTypes)
    {
        // Static fields with a global kind are left to the next query, which reads them once per
        // type; here they would be reported again for each piece of that type. Other static names
        // stay, since their answer depends on the piece's owner.
        var ofPieces = from piece in pieces
                       from field in piece.Fields
                       where !field.IsStatic || !IsGlobal(field)
                       from problem in Check(field, piece.Value, piece.Place, piece.Owner)
                       select problem;
        var ofConstants = from type in ruleTypes
                          from field in Piece.FieldsOf(type)
                          where field.IsStatic && IsGlobal(field)
                          from problem in Check(field, null, type.Name, null)
                          select problem;
        // The asset must load under the bare type name and be of that type; a missing one gives
        // null, which is an instance of nothing and so is reported too.
        var ofAssets = from type in ruleTypes
                       where !type.IsAbstract && IsSingleAsset(type)
                       where !type.IsInstanceOfType(Resources.Load<object>(type.Name))
                       select $"The resources hold no {type.Name}.";
        return [.. ofPieces, .. ofConstants, .. ofAssets];
    }

    /// <summary>
    /// Climbs the base types and compares names, because a closed generic base is a different Type
    /// from the open definition but has the same Name.
    /// </summary>
    private static bool IsSingleAsset(Type? type) =>
        type != null && (type.Name == typeof(ScriptableObjectSingleton<>).Name || IsSingleAsset(type.BaseType));

    private static bool IsGlobal(FieldInfo field) =>
        field.GetCustomAttribute<NamesAttribute>()?.Kind is NameKind.ResourcePath or NameKind.Scene or NameKind.TextKey;

    private static IEnumerable<string> Check(FieldInfo field, object? holder, string place, SceneObject? owner)
    {
        if (field.GetCustomAttribute<NamesAttribute>() is not { Kind: var kind })
        {
            return [];
        }

        object? value = field.GetValue(holder);
        // A field may hold one name or a sequence of them; null or a value of another type gives
        // no names, and so no problem.
        var names = value is string single ? [single] : value as IEnumerable<string> ?? [];
        return names.Where(name => !Known(kind, name, owner)).Select(name => $"{place}.{field.Name}: there is no {kind} \"{name}\".");
    }

    private static bool Known(NameKind kind, string name, SceneObject? owner) => kind switch
    {
        NameKind.ResourcePath => Engine.Current.Settings.Catalog.ResourcePaths.Contains(name),
        NameKind.Scene => Engine.Current.Settings.Catalog.FindScene(name) != null,
        NameKind.TextKey => Engine.Current.Publisher.Texts.Has(name),
        _ => owner != null && owner.GetAllInChildren<AnimationPlayer>(includeInactive: true).Any(player => Offers(player, kind, name)),
    };

    /// <summary>
    /// An Animator without a controller matches none of its cases and offers nothing. A ClipPlayer
    /// has no case for parameters, so a parameter name is never found in one.
    /// </summary>
    private static bool Offers(AnimationPlayer player, NameKind kind, string name) => (player, kind) switch
    {
        (Animator { Controller: { } controller }, NameKind.AnimatorParameter) => controller.Parameters.Any(known => known.Name == name),
        (Animator { Controller: { } controller }, NameKind.AnimatorState) => controller.States.Any(known => known.Name == name),
        (Animator { Controller: { } controller }, NameKind.ClipEvent) => Delivers(player, controller.Events, name),
        (ClipPlayer clips, NameKind.AnimatorState) => clips.Has(name),
        (ClipPlayer clips, NameKind.ClipEvent) => Delivers(player, clips.Clips.SelectMany(clip => clip.Events), name),
        _ => false,
    };

    // An event is dropped unless its receiver stands beside the player.
    private static bool Delivers(AnimationPlayer player, IEnumerable<ClipEvent> events, string name) =>
        events.Any(sent => sent.Name == name && player.SceneObject.Components.Any(sent.Receiver.IsInstanceOfType));
}
