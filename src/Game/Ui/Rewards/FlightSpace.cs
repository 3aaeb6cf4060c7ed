namespace FinToFur.Game.Ui.Rewards;

/// <summary>
/// The frame that a reward's points are held in: a camera's own, so that the icons move with it, or without one the canvas's.
/// </summary>
public readonly struct FlightSpace(Camera? camera)
{
    public Vector3 WorldToLocal(Vector3 point) =>
        camera.Exists() ? camera.Transform.InverseTransformDirection(point - camera.Transform.Position) : point;

    public Vector3 LocalToWorld(Vector3 point) =>
        camera.Exists() ? camera.Transform.Position + camera.Transform.TransformDirection(point) : point;

    /// <summary>A canvas element goes to where the camera sees the point: over the windows, without a second pass of the world.</summary>
    public void Place(Transform icon, Vector3 point)
    {
        var world = LocalToWorld(point);
        icon.Position = icon is RectTransform && camera.Exists() ? camera.WorldToScreenPoint(world) with { Z = 0 } : world;
    }
}
