namespace FinToFur.Platform.Scenes;

/// <summary>Marks a constant, a text or a list of texts that must name something in the content, for the content check.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamesAttribute(NameKind kind) : Attribute
{
    public NameKind Kind => kind;
}
