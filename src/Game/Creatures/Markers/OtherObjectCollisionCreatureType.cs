namespace FinToFur.Game.Creatures.Markers;

/// <summary>The stronger one wins when the player touches this enemy, while a thrown weapon simply hits it.</summary>
public sealed class OtherObjectCollisionCreatureType : BaseCreatureType;
