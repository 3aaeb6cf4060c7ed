namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>An authoring marker from the making of ragdolls. It has no members, and the game gives it nothing to do.</summary>
public sealed class DeleteAllColliders : Component;
