using FinToFur.Content.Art.World;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The camera of play, with what steers and scales it.</summary>
public static class CameraRig
{
    /// <summary>Far above any creature's, so that the camera is locked to the player and never has to catch up.</summary>
    private const float FOLLOW_SPEED = 80;

    private const float NEAR_CLIP = 2;

    /// <summary>From the player, unless a level has its own.</summary>
    public static Location Offset => new(Viewpoint.Offset, new(Viewpoint.PITCH, 0, 0), Vector3.One);

    /// <summary>With it a 1080 × 2340 phone widens the view by its ratio, 1.22, as a linear correction would.</summary>
    private const float TALL_SCREEN_LOG_BASE = 2.47f;

    public static SceneObject Build() => new SceneObject("MainCamera")
    {
        new Camera
        {
            IsMain = true,
            FieldOfView = Viewpoint.FIELD_OF_VIEW,
            Lean = Viewpoint.LEAN,
            CloseUp = (Viewpoint.DISTANCE * 0.8f, Viewpoint.DISTANCE * 0.65f),
            NearClip = NEAR_CLIP,
            CullingMask = ~LayerMask.Of(Layers.PREVIEW, Layers.OVER_UI),
        }.As(out var camera),
        // Taller phones see more above and below, much as if the view grew with the height; squat tablets keep the view of a
        // 16:9 phone, which a narrower one would push the player down into the stick.
        new CameraScaler { mainCameras = [new(camera)], scalingMode = ScalingMode.LogarithmScaling, logBase = TALL_SCREEN_LOG_BASE }.As(out var scaler),
        new CameraController
        {
            camera = camera,
            cameraScaler = scaler,
            offsetLocation = Offset,
            moveTowardsLocationSpeed = FOLLOW_SPEED,

            // Stays close for the swap of bodies, then pulls back.
            setInPositionAnimationInfo = new() { delay = 0.45f, duration = 0.9f, curve = Curve.EaseInOut },
            rotateCameraAnimationInfo = new() { duration = 0.6f, curve = Curve.EaseInOut },
            defaultShakeInfo = new() { shakeForce = new(0.35f, 0.35f, 0.5f), shakeDuration = 0.35f },
        },
    }.At(Viewpoint.Offset).Turned(Viewpoint.PITCH);
}
