namespace FinToFur.Game.Creatures.Markers;

/// <summary>An empty component whose presence on a creature changes a rule.</summary>
public abstract class BaseCreatureType : Component;
