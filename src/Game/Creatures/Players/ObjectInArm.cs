namespace FinToFur.Game.Creatures.Players;

/// <summary>Marks an object that the player carries in its mouth or arms.</summary>
public class ObjectInArm : Component;
