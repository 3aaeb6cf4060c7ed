using FinToFur.Game.Core.Cameras;

namespace FinToFur.Game.Core.Followers;

/// <summary>A piece of interface that floats over something in the world and faces the camera.</summary>
public class WorldUi : Follower
{
    internal RectTransform rectTransform = null!;

    private Transform? cameraTransform;

    public void LookAtCamera()
    {
        cameraTransform ??= CameraController.Instance.Camera.Transform;
        rectTransform.EulerAngles = cameraTransform.EulerAngles with { Y = 0 };
    }

    protected override void AfterUpdate()
    {
        base.AfterUpdate();
        LookAtCamera();
    }
}
