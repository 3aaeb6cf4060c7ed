namespace FinToFur.Game.Core.Cameras;

/// <summary>A camera, and its field of view once that has been corrected for the screen.</summary>
public sealed class CameraScale(Camera camera)
{
    public Camera Camera => camera;

    public float FieldOfView { get; set; }
}
