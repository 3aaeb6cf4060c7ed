namespace FinToFur.Platform.Rendering;

/// <summary>A soft darkening of the ground where a model touches it, in the model's local space.</summary>
public readonly record struct ContactBlob(Vector3 Position, float Radius, float Strength);
