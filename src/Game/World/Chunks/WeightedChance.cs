namespace FinToFur.Game.World.Chunks;

/// <summary>An item and its weight in a random pick.</summary>
public sealed class WeightedChance<T>
{
    internal T item = default!;
    internal float weight;
}
