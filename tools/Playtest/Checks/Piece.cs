using System.Reflection;

namespace FinToFur.Playtest.Checks;

/// <summary>A component or a record of the rules as some content filled it in.</summary>
/// <param name="Place">The way to it, for people.</param>
/// <param name="Owner">The object that carries it; null in an asset.</param>
internal sealed record Piece(object Value, string Place, SceneObject? Owner)
{
    private const BindingFlags OWN =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Its type, and those it derives from up to the engine's.</summary>
    public IEnumerable<Type> Types
    {
        get
        {
            for (var type = Value.GetType(); type != null && type.Assembly == Value.GetType().Assembly; type = type.BaseType)
            {
                yield return type;
            }
        }
    }

    public IEnumerable<FieldInfo> Fields => Types.SelectMany(FieldsOf);

    public static FieldInfo[] FieldsOf(Type type) => type.GetFields(OWN);
}
