namespace FinToFur.Game.Core.Cameras;

/// <summary>A camera, and its field of view once that has been corrected for the screen.</summary>
public sealed class CameraScale(Camera camera)
{
    internal Camera camera = camera;
    internal float fieldOfView;
}
