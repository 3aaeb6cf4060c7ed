using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Core.Cameras;

/// <summary>The main camera: follows the player at the level's offset, with a bounded speed, and plays shakes.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    private const float MAX_VIEWPORT_SIZE = 1;
    private const float SETTLED_WITHIN = 0.01f;
    private const int SHAKE_VIBRATO = 10;
    private const float SHAKE_RANDOMNESS = 90;

    internal Camera camera = null!;
    internal CameraScaler cameraScaler = null!;
    internal Location offsetLocation;
    internal AnimationInfo setInPositionAnimationInfo = new();
    internal AnimationInfo rotateCameraAnimationInfo = new();
    internal float moveTowardsLocationSpeed;
    internal ShakeInfo defaultShakeInfo = null!;

    private Transform? transformToFollow;
    private EffectHandler? cameraEffect;
    private float lastYCameraPosition;
    private bool isCameraSnappedToPlayer;
    private bool isPlayerTransformMove;

    /// <summary>The camera has come to rest behind a newly placed player.</summary>
    public static event Action? OnNeedRecalculateOcclusionField;

    public static event Action? OnOffsetYChange;

    /// <summary>Off while the player jumps or climbs, so that the camera keeps its height.</summary>
    public static bool IsYFollowEnabled { get; set; } = true;

    public Camera Camera => camera;

    public Location OffsetLocation
    {
        get => offsetLocation;
        set => offsetLocation = value;
    }

    public bool IsFollowing { get; set; }

    /// <summary>Whether the followed player moves by its transform rather than by physics; taken when the player is made.</summary>
    public bool IsPlayerTransformMove => isPlayerTransformMove;

    // Whatever faces the camera or is fitted to it must find it already moved, or it would trail by a frame.
    protected override int Order => -1;

    private Transform CameraTransform => camera.Transform;

    public void Reset()
    {
        transformToFollow = null;
        IsFollowing = false;
    }

    /// <summary>After a snap on the ground plane only, height and angles still glide, and their arrival is announced.</summary>
    public void SnapToPlayer(bool isOnlyOnXZAxis)
    {
        if (!transformToFollow.Exists())
        {
            return;
        }

        if (isOnlyOnXZAxis)
        {
            CameraTransform.Position = (transformToFollow.Position + offsetLocation.localPosition) with { Y = CameraTransform.Position.Y };
        }
        else
        {
            offsetLocation.ApplyLocalLocationImmediately(CameraTransform, transformToFollow.Position);
        }

        isCameraSnappedToPlayer = !isOnlyOnXZAxis;
    }

    public void SetNewFov(float fov, bool isNeedScale)
    {
        if (isNeedScale)
        {
            cameraScaler.SetScaledFov(camera, fov);
        }
        else
        {
            camera.FieldOfView = fov;
        }
    }

    public void SetAngle(Vector3 newAngle, AnimationInfo? animationInfo = null)
    {
        var info = animationInfo ?? rotateCameraAnimationInfo;
        info.Setup(Transform.TweenRotation(newAngle, info.duration), this);
    }

    /// <summary>The offset widens the viewport on every side. Depth is not tested.</summary>
    public bool IsObjectInCameraBounds(Vector3 position, float cameraBoundsOffset)
    {
        var point = camera.WorldToViewportPoint(position);
        return Math.Min(point.X, point.Y) >= -cameraBoundsOffset && Math.Max(point.X, point.Y) <= MAX_VIEWPORT_SIZE + cameraBoundsOffset;
    }

    /// <summary>Carries a looping effect until the level is destroyed, in place of any other.</summary>
    public void AttachCameraEffect(EffectHandler effectPrefab)
    {
        RemoveEffect();
        cameraEffect = effectPrefab.Instantiate(Transform);
        cameraEffect.PlayLoopingEffect(isNeedLoop: true);
        Level.OnDestroyingPlayer += RemoveEffect;
    }

    public void EnabledCameraEffect(bool isEnabled)
    {
        if (cameraEffect.Exists())
        {
            cameraEffect.SceneObject.SetActive(isEnabled);
        }
    }

    public void RemoveEffect()
    {
        Level.OnDestroyingPlayer -= RemoveEffect;
        if (cameraEffect.Exists())
        {
            cameraEffect.SceneObject.Destroy();
        }

        cameraEffect = null;
    }

    public void Shake(ShakeInfo info) =>
        CameraTransform.ShakeRotation(info.shakeForce, info.shakeDuration, SHAKE_VIBRATO, SHAKE_RANDOMNESS).WithId(this);

    protected override void Created()
    {
        Level.OnCreatePlayer += Level_OnCreatePlayer;
        CameraShaker.OnNeedShake += CameraShaker_OnNeedShake;
    }

    protected override void AfterUpdate()
    {
        if (!IsFollowing || !transformToFollow.Exists())
        {
            return;
        }

        var followed = transformToFollow.Position;
        offsetLocation.MoveTowardsLocation(CameraTransform, followed, moveTowardsLocationSpeed * GameManager.DeltaTime, IsYFollowEnabled);

        if (!Maths.Approximately(Transform.Position.Y, lastYCameraPosition))
        {
            lastYCameraPosition = Transform.Position.Y;
            OnOffsetYChange?.Invoke();
        }

        if (!isCameraSnappedToPlayer && HasSettledBehind(followed))
        {
            isCameraSnappedToPlayer = true;
            OnNeedRecalculateOcclusionField?.Invoke();
        }
    }

    protected override void Destroyed()
    {
        Level.OnCreatePlayer -= Level_OnCreatePlayer;
        Level.OnDestroyingPlayer -= RemoveEffect;
        CameraShaker.OnNeedShake -= CameraShaker_OnNeedShake;
        Tweens.Kill(this);
    }

    private bool HasSettledBehind(Vector3 followed) =>
        Vector3.Distance(CameraTransform.Position, followed + offsetLocation.localPosition) < SETTLED_WITHIN
        && Vector3.Distance(CameraTransform.EulerAngles, offsetLocation.localEulerAngles) < SETTLED_WITHIN;

    private void Level_OnCreatePlayer(Transform followedTransform)
    {
        transformToFollow = followedTransform;
        IsFollowing = true;
        isPlayerTransformMove = LevelManager.Instance.CurrentLevel.Player.Creature.MovementType != MovementType.Physics;
        offsetLocation.ApplyRotationAndScale(CameraTransform, setInPositionAnimationInfo, this);
        OnOffsetYChange?.Invoke();
    }

    private void CameraShaker_OnNeedShake(ShakeInfo? info) => Shake(info ?? defaultShakeInfo);
}
