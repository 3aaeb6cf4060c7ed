/*
 * Describes two errands that share one layout: the player arrives with a load on his back, and the
 * site shows it put to use. Each delivery holds builders for its site and load, so these are made
 * only when asked for. A site's builder puts the controller on the root, where DeliveryRecipe
 * looks for it, and hands it the piece made by Landing. Static fields initialize in textual order,
 * so Tents must precede Campfire, and Campfire must precede Brazier, which copies it.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures.People;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Props;
using FinToFur.Game.World.WorkSites;

namespace FinToFur.Content.Stages.Recipes.Deliveries;

/// <summary>The two deliveries to a camp of tents. The player's figure needs <see cref="CampActs"/>.</summary>
internal static class Camp
{
    private const float LANDING_SECONDS = 0.35f;
    private const float SITE_SIZE = 1.2f;
    private const float CLEARING = 4.2f;

    // He stops well short and is seen from high up, or he would hide the fire when he comes from the camera's side.
    private const float REACH = 1.5f;
    private const float PITCH = 48;
    private const float DISTANCE = 25;

    private static readonly Vector3 OnTheBack = new(0, 0.4f, -0.58f);
    /// <summary>
    /// Overshoots to 1.4 and dips to 0.88 before settling at 1; over LANDING_SECONDS these come at
    /// 0.14 and about 0.25 seconds.
    /// </summary>
    private static readonly Curve Bouncing = Curve.Smooth((0, 0), (0.4f, 1.4f), (0.7f, 0.88f), (1, 1));

    private static readonly Island[] Tents =
    [
        new(-3.4f, 4.6f, 2) { Landmark = CampProps.Tent },
        new(2.6f, 5.6f, 2) { Landmark = CampProps.Tent, LandmarkSize = 1.2f },
        new(-7, -1, 2.2f),
        new(7.5f, 0, 2.2f),
    ];

    /// <summary>
    /// The name also yields the text key, here aim_campfire, so renaming the field changes which
    /// text is looked up.
    /// </summary>
    public static readonly Delivery Campfire = new(
        nameof(Campfire), "Light the campfire!", Portraits.Of(nameof(Campfire), () => CampProps.LitHearth), BuildCampfire)
    {
        Seconds = 3.6f,
        Reach = REACH,
        Pitch = PITCH,
        Distance = DISTANCE,
        Clearing = CLEARING,
        Islands = Tents,
        Load = player => Shoulder(player, CampProps.Bundle.Build()),
    };

    /// <summary>Laid out like the campfire, at another cell.</summary>
    public static readonly Delivery Brazier = Campfire with
    {
        Name = nameof(Brazier),
        Call = "Roast the meat!",
        Icon = Portraits.Of(nameof(Brazier), () => CampProps.LadenGrill),
        Build = BuildBrazier,
        Seconds = 2.8f,
        Cell = new(-1, 4),
        Load = player => Shoulder(player, CampProps.RawHaunch.Build().Scaled(1.25f)),
    };

    private static SceneObject BuildCampfire()
    {
        // The same instance is both a child of the site and the controller's entry, so what the
        // controller acts on is what is seen.
        var branches = Landing(CampProps.Kindling, Fires.Ashes());
        var fire = Fires.Blaze().At(0, 0.4f, 0);
        return new SceneObject(nameof(Campfire))
        {
            new CampfireController { branches = [branches.Transform], fireEffectHandler = fire.Get<EffectHandler>()! },
            CampProps.Hearth.Build(),
            branches,
            fire,
        }.Scaled(SITE_SIZE);
    }

    private static SceneObject BuildBrazier()
    {
        var meat = Landing(CampProps.Haunch, Fires.Sizzle()).At(0, CampProps.GRILL_HEIGHT + 0.3f, 0).Turned(yaw: 20);
        return new SceneObject(nameof(Brazier))
        {
            new BrazierController { meat = [meat.Transform] },
            CampProps.Grill.Build(),
            Fires.Embers().At(0, 0.4f, 0),
            meat,
        }.Scaled(SITE_SIZE);
    }

    /// <summary>When it is switched on, it bounces into shape and sets its effect off.</summary>
    private static SceneObject Landing(Prop prop, SceneObject effect) => new(prop.Name)
    {
        prop.Build().Scaled(0.5f).With(new ScaleOverLifetime
        {
            isScaleOnStart = true,
            endScale = new(1, 1),
            scaleAnimationInfo = new() { duration = LANDING_SECONDS, curve = Bouncing },
        }),
        effect,
    };

    /// <summary>
    /// Hangs the load from the body bone, so that it follows the animation, then registers it with
    /// the player and adds its renderer to the creature's list. The player needs an animator by
    /// now, and the load a MeshRenderer.
    /// </summary>
    private static void Shoulder(Player player, SceneObject load)
    {
        player.Creature.Animator!.SceneObject.AddSocket(Bone.Body, offset: OnTheBack).SceneObject.Add(load);
        player.objectsInArms.Add(load.Add(new ObjectInArm()));
        player.Creature.renderers.Add(load.Get<MeshRenderer>()!);
    }
}
