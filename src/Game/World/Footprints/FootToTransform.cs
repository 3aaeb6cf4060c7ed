namespace FinToFur.Game.World.Footprints;

/// <summary>Where each foot of a creature is.</summary>
public sealed class FootToTransform : Dictionary<Foot, Transform>;
