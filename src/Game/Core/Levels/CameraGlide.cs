using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Core.Levels;

/// <summary>Moves the follow camera between its place in play and its place at the finish.</summary>
internal static class CameraGlide
{
    /// <summary>Tweens the position of the camera's offset, and leaves its angles and scale alone.</summary>
    public static void GlideTo(this CameraController camera, Vector3 offset, AnimationInfo timing, object id) => timing.Setup(
        Tweens.To(
            () => camera.OffsetLocation.localPosition,
            position => camera.OffsetLocation = camera.OffsetLocation with { localPosition = position },
            offset,
            timing.duration),
        id);
}
