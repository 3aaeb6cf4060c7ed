namespace FinToFur.Game.World.Obstacles;

/// <summary>
/// The space in which an obstacle remembers its way: that of whatever carries it, so that it goes along when its tile is laid anew.
/// </summary>
internal readonly struct ObstacleFrame(Transform? carrier)
{
    private Quaternion Rotation => carrier?.Rotation ?? Quaternion.Identity;

    public Vector3 ToLocal(Vector3 point) => carrier?.InverseTransformPoint(point) ?? point;

    public Vector3 ToWorld(Vector3 point) => carrier?.TransformPoint(point) ?? point;

    public Quaternion ToLocal(Quaternion rotation) => Quaternion.Inverse(Rotation) * rotation;

    public Quaternion ToWorld(Quaternion rotation) => Rotation * rotation;
}
