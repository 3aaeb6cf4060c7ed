using System.Collections.Concurrent;

namespace FinToFur.Platform.Rendering;

/// <summary>
/// The preparations of the sprites made so far that nobody has taken yet. A renderer takes them, to do them in the background
/// before the sprites are first drawn; a headless run leaves them.
/// </summary>
public static class SpritePreparations
{
    private static readonly BlockingCollection<Action> Waiting = [];

    /// <summary>Hands over each preparation, and waits for the next sprite that has one. Only one thread may take them.</summary>
    public static IEnumerable<Action> TakeAsMade() => Waiting.GetConsumingEnumerable();

    internal static void Add(Action preparation) => Waiting.Add(preparation);
}
