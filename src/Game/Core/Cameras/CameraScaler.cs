using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Cameras;

/// <summary>Corrects fields of view for the shape of the screen, so that a narrow phone sees as wide a world as a 16:9 one.</summary>
public sealed class CameraScaler : Singleton<CameraScaler>
{
    private const float NORMAL_RESOLUTION = 1.7777778f;

    internal List<CameraScale> mainCameras = [];
    internal ScalingMode scalingMode;
    internal float logBase = 2;

    /// <summary>Always starts from the fields of view as they were first corrected, so that levels don't compound.</summary>
    public float ScaleMultiplier
    {
        set
        {
            foreach (var scale in mainCameras)
            {
                scale.camera.FieldOfView = scale.fieldOfView * value;
            }
        }
    }

    public void SetScaledFov(Camera camera, float fov) => camera.FieldOfView = fov * Correction();

    protected override void Created()
    {
        foreach (var scale in mainCameras)
        {
            SetScaledFov(scale.camera, scale.camera.FieldOfView);
            scale.fieldOfView = scale.camera.FieldOfView;
        }
    }

    /// <summary>What fields of view are multiplied by on this screen: more than 1 on one taller than 9:16.</summary>
    private float Correction()
    {
        float ratio = Screen.Height / Screen.Width / NORMAL_RESOLUTION;
        switch (scalingMode)
        {
            case ScalingMode.LinearScaling:
                return ratio;
            case ScalingMode.LogarithmScaling:
                return ratio < 1 ? 1 : 1 + MathF.Log(ratio, logBase);
            case ScalingMode.None:
                return 1;
            default:
                CustomDebug.LogError("There is no realization for this mode");
                return 1;
        }
    }
}
