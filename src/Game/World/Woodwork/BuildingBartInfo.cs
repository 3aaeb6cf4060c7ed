namespace FinToFur.Game.World.Woodwork;

/// <summary>One visible part of a house, and the slots where the pieces of wood for it land.</summary>
public readonly record struct BuildingBartInfo(Transform BuildingPartTransform, IReadOnlyList<Transform> TransformsForFlyingWood);
