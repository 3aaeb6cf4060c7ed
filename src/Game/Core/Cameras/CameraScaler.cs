using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Cameras;

/// <summary>
/// Corrects fields of view for the shape of the screen, so that a narrow phone sees as wide a world as a 16:9 one. A squat
/// screen keeps the 16:9 height and sees more to the sides: the canvas scales by height there, and the world must too, or
/// whatever the interface pins to a creature drifts off it.
/// </summary>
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
                scale.Camera.FieldOfView = scale.FieldOfView * value;
            }
        }
    }

    public void SetScaledFov(Camera camera, float fov) => camera.FieldOfView = fov * Correction();

    protected override void Created()
    {
        foreach (var scale in mainCameras)
        {
            SetScaledFov(scale.Camera, scale.Camera.FieldOfView);
            scale.FieldOfView = scale.Camera.FieldOfView;
        }
    }

    /// <summary>What fields of view are multiplied by on this screen: more than 1 on one taller than 9:16, and 1 otherwise.</summary>
    private float Correction()
    {
        float ratio = Screen.Height / Screen.Width / NORMAL_RESOLUTION;
        switch (scalingMode)
        {
            case ScalingMode.LinearScaling:
                return MathF.Max(ratio, 1);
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
