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
    private const float CLEARING = 4.2f;

    private static readonly Vector3 OnTheBack = new(0, 0.4f, -0.58f);
    private static readonly Curve Bouncing = Curve.Smooth((0, 0), (0.4f, 1.4f), (0.7f, 0.88f), (1, 1));

    private static readonly Island[] Tents =
    [
        new(-3.2f, 5, 2) { Landmark = CampProps.Tent },
        new(2.6f, 5.6f, 2) { Landmark = CampProps.Tent, LandmarkSize = 1.2f },
        new(-7, -1, 2.2f),
        new(7.5f, 0, 2.2f),
    ];

    public static readonly Delivery Campfire = new(
        nameof(Campfire), "Light the campfire!", Portraits.Of(nameof(Campfire), () => CampProps.LitHearth), BuildCampfire)
    {
        Seconds = 3.6f,
        Reach = 0.9f,
        Clearing = CLEARING,
        Islands = Tents,
        Load = player => Shoulder(player, CampProps.Bundle.Build()),
    };

    public static readonly Delivery Brazier = new(
        nameof(Brazier), "Roast the meat!", Portraits.Of(nameof(Brazier), () => CampProps.LadenGrill), BuildBrazier)
    {
        Seconds = 2.8f,
        Reach = 0.9f,
        Clearing = CLEARING,
        Cell = new(-1, 4),
        Islands = Tents,
        Load = player => Shoulder(player, CampProps.RawHaunch.Build().Scaled(1.25f)),
    };

    private static SceneObject BuildCampfire()
    {
        var branches = Landing(CampProps.Kindling, Fires.Ashes());
        var fire = Fires.Blaze().At(0, 0.4f, 0);
        return new(nameof(Campfire))
        {
            new CampfireController { branches = [branches.Transform], fireEffectHandler = fire.Get<EffectHandler>()! },
            CampProps.Hearth.Build(),
            branches,
            fire,
        };
    }

    private static SceneObject BuildBrazier()
    {
        SceneObject[] meat = [Roast(z: -0.32f, yaw: 12), Roast(z: 0.36f, yaw: -10)];
        return new(nameof(Brazier))
        {
            new BrazierController { meat = [.. meat.Select(piece => piece.Transform)] },
            CampProps.Grill.Build(),
            Fires.Embers().At(0, 0.4f, 0),
            meat,
        };
    }

    private static SceneObject Roast(float z, float yaw) =>
        Landing(CampProps.Haunch, Fires.Sizzle()).At(0, CampProps.GRILL_HEIGHT + 0.22f, z).Turned(yaw: yaw);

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

    private static void Shoulder(Player player, SceneObject load)
    {
        player.Creature.Animator!.SceneObject.AddSocket(Bone.Body, offset: OnTheBack).SceneObject.Add(load);
        player.objectsInArms.Add(load.Add(new ObjectInArm()));
        player.Creature.renderers.Add(load.Get<MeshRenderer>()!);
    }
}
