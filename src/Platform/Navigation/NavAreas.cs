namespace FinToFur.Platform.Navigation;

/// <summary>Kinds of walkable ground. Ground is of one kind, and an agent keeps to a set of them.</summary>
[Flags]
public enum NavAreas : byte
{
    None = 0,
    Land = 1,
    Water = 2,

    /// <summary>Land under plants, where a small thing would be lost to view.</summary>
    Undergrowth = 4,
    All = Land | Water | Undergrowth,
}
