using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Core.Levels.Finishes;

/// <summary>Where the camera goes at a finish, and how.</summary>
public sealed class FinishCameraMove
{
    internal Location offset;

    /// <summary>Without it, the offset changes at once.</summary>
    internal AnimationInfo? animationInfo;

    /// <summary>Turns the offset with the player's heading. Its x is then not used.</summary>
    internal bool isNeedRotateFaceToPlayer;

    internal void Play(CameraController camera, float playerYaw, object id)
    {
        // The winner may be up a tree, where the camera has not followed him.
        CameraController.IsYFollowEnabled = true;
        var (position, angles) = (offset.localPosition, offset.localEulerAngles);
        if (isNeedRotateFaceToPlayer)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(playerYaw));
            position = new Vector3(position.Z * sin, position.Y, position.Z * cos);
            angles.Y += playerYaw;
        }

        if (animationInfo != null)
        {
            camera.GlideTo(position, animationInfo, id);
        }
        else
        {
            camera.OffsetLocation = offset with { localPosition = position };
        }

        camera.SetAngle(angles, animationInfo);
    }
}
