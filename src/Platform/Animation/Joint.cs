namespace FinToFur.Platform.Animation;

/// <summary>Where a bone hangs: from its parent (−1 for none), and about which frame of the model at rest it turns and scales.</summary>
public readonly record struct Joint(int Parent, Matrix4x4 Frame);
