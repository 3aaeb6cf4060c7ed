namespace FinToFur.Game.Core.Tutorials;

/// <summary>Parts of the names of analytics items.</summary>
public static class EventsNames
{
    /// <summary>Begins the item that marks the unlocking of a stage.</summary>
    public const string META_PREFIX = "meta_";
}
