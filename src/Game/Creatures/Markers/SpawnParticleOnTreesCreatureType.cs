namespace FinToFur.Game.Creatures.Markers;

/// <summary>The player's creature makes particles on the trees that it climbs.</summary>
public sealed class SpawnParticleOnTreesCreatureType : BaseCreatureType;
