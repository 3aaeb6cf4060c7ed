/*
 * Fits a box to the ground in view and toggles the renderers of enemies as their colliders enter
 * and leave it. Camera events only raise a flag, and AfterUpdate does the fitting once there is a
 * followed transform and a plane to cast rays at. In other frames the box slides along with the
 * camera's horizontal movement. ForceOverlap asks the physics directly which colliders are inside,
 * for when the contacts would come too late.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.Occlusion;

/// <summary>A trigger box laid over the ground that the camera shows. Only the enemies inside it are drawn, and only they move.</summary>
public sealed class OcclusionField : Component
{
    private const int FIRST_OVERLAP_CAPACITY = 64;

    internal LayerMask layerMaskForEnemy;
    internal BoxCollider boxCollider = null!;
    internal Vector2 addedUpViewpoint;
    internal Vector2 addedDownViewpoint;
    internal SceneObject rayCastPlanePrefab = null!;
    internal LayerMask occlusionRayCastMask;

    private Camera mainCamera = null!;
    private Transform? rayCastPlane;
    private Vector3 previousCameraPosition;
    private bool isNeedRecalculatePlaneDistance;

    /// <summary>After each fit: the far edge (x) and the near edge (y), along z from the followed transform.</summary>
    public event Action<Vector2>? OnLimitsChange;

    /// <summary>The view is measured on the level plane through this transform.</summary>
    public Transform? FollowTransform
    {
        get;
        set
        {
            field = value;
            // The plane is made for the first target and reused for later ones; Destroyed removes
            // it.
            rayCastPlane ??= rayCastPlanePrefab.Instantiate().Transform;
        }
    }

    /// <summary>The margins beyond the upper right and the lower left corner, in viewport units.</summary>
    public void SetupViewportOffsets(Vector2 upCornerOffset, Vector2 downCornerOffset)
    {
        // New margins show at the next fit, since nothing here asks for one.
        addedUpViewpoint = upCornerOffset;
        addedDownViewpoint = downCornerOffset;
    }

    /// <summary>Shows every enemy inside the field, without waiting for its contact.</summary>
    public void ForceOverlap()
    {
        foreach (var collider in CollidersInside())
        {
            collider.Get<EnemyCreature>()?.TryToggleRenderers(true);
        }
    }

    protected override void Created()
    {
        mainCamera = CameraController.Instance.Camera;
        CameraController.OnOffsetYChange += CameraController_OnViewChanged;
        CameraController.OnNeedRecalculateOcclusionField += CameraController_OnViewChanged;
    }

    protected override void AfterUpdate()
    {
        var cameraPosition = mainCamera.Transform.Position;
        // The flag stays raised until both objects exist, so a request that comes too early is
        // postponed, not lost.
        if (isNeedRecalculatePlaneDistance && FollowTransform.Exists() && rayCastPlane.Exists())
        {
            isNeedRecalculatePlaneDistance = false;
            // The plane must lie at the target's height before Fit casts its rays, as the corners
            // are measured where they hit.
            rayCastPlane.Position = FollowTransform.Position;
            Fit(cameraPosition.X, FollowTransform.Position.Z);
        }
        else
        {
            Transform.Position += (cameraPosition - previousCameraPosition).Flat();
        }

        // Stored after a fit as well; otherwise the next slide would add movement that the fit has
        // already taken in.
        previousCameraPosition = cameraPosition;
    }

    protected override void TriggerEntered(Collider other) => EnemySpawner.Instance.TryGetEnemy(other)?.TryToggleRenderers(true);

    protected override void TriggerExited(Collider other) => EnemySpawner.Instance.TryGetEnemy(other)?.TryToggleRenderers(false);

    protected override void Destroyed()
    {
        // The events are static, so a subscription left behind would keep this component
        // referenced and called after its end.
        CameraController.OnOffsetYChange -= CameraController_OnViewChanged;
        CameraController.OnNeedRecalculateOcclusionField -= CameraController_OnViewChanged;
        if (rayCastPlane.Exists())
        {
            rayCastPlane.SceneObject.Destroy();
        }
    }

    private void Fit(float cameraX, float targetZ)
    {
        // Viewport corners run from (0, 0) to (1, 1). Margins of (0.1, 0.2) at both ends send the
        // rays through (-0.1, -0.2) and (1.1, 1.2), so the box reaches past the edges of the
        // screen.
        var low = GroundAt(-addedDownViewpoint);
        var high = GroundAt(Vector2.One + addedUpViewpoint);
        var scale = Transform.LocalScale;

        // A ray that misses the plane must not collapse the box.
        float width = high.X > cameraX ? 2 * (high.X - cameraX) : scale.X;
        // Hits at Z 2 and Z 12 give a depth of 10 and a centre of 7.
        float depth = high.Z > low.Z ? high.Z - low.Z : scale.Z;
        float centreZ = (low.Z + high.Z) / 2;

        Transform.LocalScale = new(width, scale.Y, depth);
        // The box is centred on the camera in X, which is why the width is twice the distance from
        // the camera to the upper right hit.
        Transform.Position = new(cameraX, 0, centreZ);
        // Limits are relative to the target: with a centre of 7, a depth of 10 and a target at Z 4
        // they are 8 and -2.
        Vector2 verticalLimits = new(centreZ + depth / 2 - targetZ, centreZ - depth / 2 - targetZ);
        OnLimitsChange?.Invoke(verticalLimits);
    }

    private Vector3 GroundAt(Vector2 viewportPoint) =>
        PhysicsQuery.Raycast(mainCamera.ViewportPointToRay(viewportPoint), out var hit, layers: occlusionRayCastMask)
            ? hit.Point
            : Vector3.Zero;

    private Span<Collider> CollidersInside()
    {
        var centre = Transform.Position + boxCollider.Center;
        var halfSize = boxCollider.Size * Transform.WorldScale / 2;
        for (int capacity = FIRST_OVERLAP_CAPACITY; ; capacity *= 2)
        {
            var found = new Collider[capacity];
            int count = PhysicsQuery.OverlapBox(centre, halfSize, Transform.Rotation, found, layerMaskForEnemy);
            // A full buffer may have cut the result short, so 64 hits lead to another query with
            // room for 128. Only a count below the capacity proves that everything fitted.
            if (count < capacity)
            {
                return found.AsSpan(0, count);
            }
        }
    }

    /// <summary>
    /// Several events before the next AfterUpdate merge into one fit, which then uses that frame's
    /// final camera position.
    /// </summary>
    private void CameraController_OnViewChanged() => isNeedRecalculatePlaneDistance = true;
}
