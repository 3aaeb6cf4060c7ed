namespace FinToFur.Game.Creatures.Markers;

/// <summary>A touch hits both this enemy and the player at once, whatever the level's contact rule.</summary>
public sealed class SimpleCollisionCreatureType : BaseCreatureType;
