namespace FinToFur.Game.World.Terrain;

/// <summary>A spot on a tile where an extra enemy may stand, and how likely it is beside the others.</summary>
public readonly record struct RandomPlaceInfo(Transform Transform, float Weight);
