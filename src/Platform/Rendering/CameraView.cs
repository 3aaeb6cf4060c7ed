namespace FinToFur.Platform.Rendering;

/// <summary>Where a camera stands at one moment. <paramref name="Lean"/> is how far a point shifts for each unit above its base.</summary>
public readonly record struct CameraView(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Lean)
{
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
