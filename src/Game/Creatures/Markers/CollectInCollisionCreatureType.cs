namespace FinToFur.Game.Creatures.Markers;

/// <summary>A thing that is picked up by a touch, whatever the level's contact rule.</summary>
public sealed class CollectInCollisionCreatureType : BaseCreatureType;
