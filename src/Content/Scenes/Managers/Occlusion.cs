using FinToFur.Game.World.Occlusion;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The field that wakes enemies just before the camera sees them.</summary>
public static class Occlusion
{
    /// <summary>Reaches the tallest creature and the deepest swimmer. Width and depth are fitted to the view.</summary>
    private const float HEIGHT = 20;

    private const float PLANE_SIDE = 400;

    private static readonly Template Plane = new(() => new SceneObject("OcclusionPlane")
    {
        new BoxCollider { Size = new(PLANE_SIDE, 1, PLANE_SIDE), Center = new(0, -0.5f, 0), IsTrigger = true },
    }.OnLayer(Layers.OCCLUSION_PLANE));

    /// <summary>The margins leave room for tails, shadows and the lean of tall bodies, which all reach beyond a collider.</summary>
    public static Template<OcclusionField> Field { get; } = new(() => new SceneObject("OcclusionField")
    {
        new RigidBody { IsKinematic = true },
        new BoxCollider { Size = Vector3.One, IsTrigger = true }.As(out var box),
        new OcclusionField
        {
            boxCollider = box,
            layerMaskForEnemy = LayerMask.Of(Layers.ENEMY),
            rayCastPlanePrefab = Plane,
            occlusionRayCastMask = LayerMask.Of(Layers.OCCLUSION_PLANE),
            addedUpViewpoint = new(0.2f, 0.13f),
            addedDownViewpoint = new(0, 0.5f),
        },
    }.Scaled(new Vector3(1, HEIGHT, 1)).OnLayer(Layers.OCCLUSION));
}
