namespace FinToFur.Platform.Rendering;

/// <summary>What instances must have in common to be drawn in one call. A mirrored one has its triangles inside out.</summary>
public readonly record struct MeshPart(Mesh Mesh, int FirstIndex, int IndexCount, Material Material, bool IsSkinned, bool IsMirrored);
