namespace FinToFur.Game.Core.Geometry;

/// <summary>Headings on the ground plane, in degrees: 0 along +Z and 90 along +X.</summary>
public static class CustomMath
{
    public static float YAngle(Vector3 point) => MathF.Atan2(point.X, point.Z) * Maths.RAD_TO_DEG;

    public static float YAngleBetweenPoints(Vector3 begin, Vector3 end) => YAngle(end - begin);
}
