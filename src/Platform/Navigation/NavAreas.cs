namespace FinToFur.Platform.Navigation;

/// <summary>Kinds of walkable ground. Ground is of one kind, and an agent keeps to a set of them.</summary>
[Flags]
public enum NavAreas : byte
{
    None = 0,
    Land = 1,
    Water = 2,
    All = Land | Water,
}
