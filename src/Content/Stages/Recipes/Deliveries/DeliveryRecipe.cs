/*
 * Turns a Delivery into what a level needs: a tile plan with the site at its middle, a stage whose
 * player carries the load, and an aim attached to the chunk. The plan holds only a function, and
 * BuildSite runs when that is called. BuildSite takes the bare site from the delivery, fills in
 * the timings, camera and arrow, and joins it to a creature without looks from Taker, whose
 * trigger becomes the site's own.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels.Finishes;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.WorkSites;

namespace FinToFur.Content.Stages.Recipes.Deliveries;

/// <summary>Makes a <see cref="Delivery"/> into a preset tile, and a level into the way there.</summary>
internal static class DeliveryRecipe
{
    private const int SEED = 71;
    private const int ARROW_BLUE = 0x20A8FF;
    private const float TURN_SECONDS = 0.3f;
    private const float CAMERA_SECONDS = 1;
    private const float ARROW_EXIT_SECONDS = 0.25f;

    /// <summary>
    /// The shaft's lowest point is 0.2 - 0.17 = 0.03 above the origin, so the height at which the
    /// arrow is placed is practically that of its tip.
    /// </summary>
    private static readonly Figure Arrow = new(nameof(Arrow), StillGait.Ripe, () => new Sculpt { IsAfloat = true }
        .Tube(ARROW_BLUE, [.17, .17], [(0, .2, 0), (.62, .95, 0)], gloss: Gloss.WET)
        .Tube(ARROW_BLUE, [.17, .17], [(0, .2, 0), (0, 2.3, 0)], gloss: Gloss.WET), Detail.NEAR);

    public static TilePlan Plan(this Delivery delivery) =>
        new(delivery.Name, SEED, delivery.Islands) { Fixtures = [new(0, 0, delivery.Clearing, () => BuildSite(delivery))] };

    /// <summary>The stage with a laden player, whose aim is the delivery and so has no counter for its hearts to stand under.</summary>
    public static Stage Laden(this Delivery delivery, Stage stage) =>
        stage with { Player = stage.Player with { Outfit = stage.Player.Outfit + delivery.Load, HeartsPlace = HealthBars.UnderPlayer } };

    /// <summary>
    /// The chunk must already have its FinishCameraMovementComponent, since the last step changes a
    /// setting on it.
    /// </summary>
    public static void SetAim(this Delivery delivery, CreatureChunk chunk)
    {
        chunk.SceneObject.Add(new AimObjectComponent
        {
            isNeedShowTutorialPopup = true,
            tutorialAimSprite = delivery.Icon,
            isOneAim = true,
            isGroundControllerAim = true,
            isNeedOverrideText = true,
            overridenTextKey = delivery.TextKey,
        });

        // The camera stays with what has been made.
        chunk.Get<FinishCameraMovementComponent>()!.isNeedOffsetLocationForFinish = false;
    }

    private static SceneObject BuildSite(Delivery delivery)
    {
        var root = delivery.Build();
        // The delivery's Build must have put a WorkSite on the root, because the steps below write
        // to it.
        var site = root.Get<WorkSite>()!;
        var taker = Taker(delivery);
        var angles = new Vector3(delivery.Pitch, 0, 0);
        site.isAim = true;
        site.aimIcon = delivery.Icon;
        site.creature = taker.creature;
        site.triggerCollider = taker.collider;
        site.rotatePlayerAnimationInfo = new() { duration = TURN_SECONDS, curve = Curve.EaseInOut };
        // Steps back from the focus against the view direction, so the focus stays in the middle.
        // With pitch 48, distance 25 and the focus 0.5 up, the camera is 25 sin 48 + 0.5 = 19.1 up
        // and 25 cos 48 = 16.7 back.
        Location framing = new(delivery.Focus - Rotations.Euler(delivery.Pitch, 0, 0).Rotate(Vector3.UnitZ) * delivery.Distance, angles, Vector3.One);
        // The framing and the delay go to differently named fields in each type. A site that
        // matches no case gets neither, so a new type needs a case here.
        switch (site)
        {
            case ThrowingSite thrower:
                (thrower.cameraOffsetLocationForThrowing, thrower.delayToPlayThrowAnimation) = (framing, delivery.Delay);
                break;
            case BuildHouseController house:
                (house.cameraOffsetLocationForBuilding, house.delayToPlayThrowAnimation) = (framing, delivery.Delay);
                break;
            case MillController mill:
                (mill.cameraOffsetLocation, mill.delayToStartActionAnimation) = (framing, delivery.Delay);
                break;
        }

        site.cameraAnimationInfo = new() { duration = CAMERA_SECONDS, curve = Curve.EaseInOut };
        // Without a height this is null, and the same null is handed to root.Add.
        site.aimArrow = delivery.ArrowHeight is { } height ? Arrow.Build().At(0, height, 0) : null;
        site.hideAimArrowAnimationInfo = new() { duration = ARROW_EXIT_SECONDS };
        root.Add(site.aimArrow);
        root.Add(taker.SceneObject);
        root.Add(new SceneObject("Bulk") { new NavObstacle { Radius = delivery.Reach } });
        return root;
    }

    /// <summary>The site's own creature. It reports only its first contact, so it stands on a layer that meets only the player.</summary>
    private static EnemyCreature Taker(Delivery delivery)
    {
        var root = new SceneObject("Taker");
        var body = new Creature
        {
            creatureTypes = [new SimpleCollisionCreatureType()],
            health = 1,
            rigidbody = new RigidBody { IsKinematic = true, UsesGravity = false },
            uiCenterTransform = root.Transform,
        };
        var taker = new EnemyCreature
        {
            creature = body,
            collider = new SphereCollider { IsTrigger = true, Radius = delivery.Reach },
            worth = Delivery.WORTH,
            isBitable = false,
            canDamageInBody = true,
            delayToDisable = delivery.Seconds,
        };
        new Resting().Teach(taker, speed: 0);
        // Until here the parts only refer to one another. This puts them on one object, which
        // BuildSite then reaches through taker.SceneObject.
        root.With([body.rigidbody, taker.collider, .. body.creatureTypes, body, taker]).OnLayer(Layers.AREA);
        return taker;
    }
}
