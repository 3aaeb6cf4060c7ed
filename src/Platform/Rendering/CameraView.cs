namespace FinToFur.Platform.Rendering;

/// <summary>Where a camera stands at one moment. <paramref name="Lean"/> is how far a point shifts for each unit above its base.</summary>
public readonly record struct CameraView(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Lean)
{
    /// <summary>Set while the camera is close to its subject.</summary>
    public Sightline? Sightline { get; init; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Widens and lowers a model about its foot, so that a leaning ball is round again.</summary>
    public Matrix4x4 Unstretching(Vector3 foot)
    {
        float widening = MathF.Sqrt((Up + Vector3.UnitY * Vector3.Dot(Lean, Up)).Length());
        var shrink = Matrix4x4.CreateScale(1 / widening);
        var across = new Vector4(Right * (widening - 1 / widening), 0);
        shrink.X += across * Right.X;
        shrink.Y += across * Right.Y;
        shrink.Z += across * Right.Z;
        return Matrix4x4.CreateTranslation(-foot) * shrink * Matrix4x4.CreateTranslation(foot);
    }
}
