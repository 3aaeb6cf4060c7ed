namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A vertex of a piece that is still being shaped and painted.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector3 Color);
