namespace FinToFur.Game.Core.Cameras;

/// <summary>One shake of the camera: its strength about each axis in degrees, and its length in seconds.</summary>
public sealed class ShakeInfo
{
    internal Vector3 shakeForce;
    internal float shakeDuration;
}
