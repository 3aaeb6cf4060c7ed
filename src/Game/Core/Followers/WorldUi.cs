using FinToFur.Game.Core.Cameras;

namespace FinToFur.Game.Core.Followers;

/// <summary>A piece of interface that floats over something in the world and faces the camera.</summary>
public class WorldUi : Follower
{
    internal RectTransform rectTransform = null!;

    private Transform cameraTransform = null!;
    private bool isCameraSet;

    public void LookAtCamera()
    {
        if (!isCameraSet)
        {
            cameraTransform = CameraController.Instance.Camera.Transform;
            isCameraSet = true;
        }

        rectTransform.EulerAngles = cameraTransform.EulerAngles with { Y = 0 };
    }

    protected override void AfterUpdate()
    {
        base.AfterUpdate();
        LookAtCamera();
    }
}
