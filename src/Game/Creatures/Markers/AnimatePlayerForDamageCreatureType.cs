namespace FinToFur.Game.Creatures.Markers;

/// <summary>The player attacks this enemy again and again for as long as they touch.</summary>
public sealed class AnimatePlayerForDamageCreatureType : BaseCreatureType;
