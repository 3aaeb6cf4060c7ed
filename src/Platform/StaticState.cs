using System.Reflection;
using System.Runtime.CompilerServices;

namespace FinToFur.Platform;

/// <summary>
/// Puts an assembly's static events, fields and properties back as they were, so that one process can run one game after another.
/// A collection that starts empty is emptied again; any other object held statically must not be changed.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags OWN_STATICS =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly (FieldInfo Field, object? Value, MethodInfo? Clear)[] initial;

    /// <summary>Remembers the state as it is now, so this must run before the first game does.</summary>
    public StaticState(Assembly assembly)
    {
        initial =
        [
            .. from type in assembly.GetTypes().SelectMany(WithBases).Distinct()
               where type.Assembly == assembly && !type.ContainsGenericParameters && !IsCompilerGenerated(type)
               from field in type.GetFields(OWN_STATICS)
               where !field.IsLiteral
               let value = field.GetValue(null)
               select (field, value, FindClear(value)),
        ];
    }

    /// <summary>The number of handlers on all static events. One that keeps growing is a leak.</summary>
    public int SubscriptionCount => initial
        .Where(entry => !entry.Field.IsInitOnly)
        .Sum(entry => (entry.Field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    public void Reset()
    {
        foreach (var (field, value, clear) in initial)
        {
            clear?.Invoke(value, null);
            if (!field.IsInitOnly)
            {
                field.SetValue(null, value);
            }
        }
    }

    // A generic base keeps separate statics for each class that derives from it.
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } baseType ? [type, .. WithBases(baseType)] : [type];

    private static bool IsCompilerGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static MethodInfo? FindClear(object? value) =>
        value?.GetType().GetProperty("Count")?.GetValue(value) is 0 ? value.GetType().GetMethod("Clear", Type.EmptyTypes) : null;
}
