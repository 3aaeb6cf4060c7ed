namespace FinToFur.Platform.Animation;

/// <summary>One bone's departure from rest; all zero is rest.</summary>
public record struct BonePose
{
    public Vector3 Offset;
    public Vector3 EulerAngles;
    public Vector3 Growth;

    public readonly Quaternion Rotation => Rotations.Euler(EulerAngles);

    public readonly Vector3 Scale => Vector3.One + Growth;
}
