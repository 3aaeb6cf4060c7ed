namespace FinToFur.Game.Core.Cameras;

/// <summary>Gives a second camera the main camera's field of view, so that their pictures line up.</summary>
public sealed class CopyAnotherCameraSettings : Component
{
    internal Camera objectsCamera = null!;
    internal bool isNeedCopyFov;

    public void ForceCopy() => objectsCamera.FieldOfView = Camera.Main?.FieldOfView ?? objectsCamera.FieldOfView;

    protected override void Started()
    {
        if (isNeedCopyFov)
        {
            ForceCopy();
        }
    }
}
