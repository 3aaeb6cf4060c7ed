using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.Woodwork;
using static FinToFur.Content.Art.World.Props.MeadowProps;

namespace FinToFur.Content.Stages.Recipes.Woodwork;

/// <summary>The tree that is chopped down: each blow takes a third of it, from the top, and a stump is left.</summary>
internal static class Birch
{
    private const float TRUNK_RADIUS = 0.36f;
    private const float AXE_REACH = 0.55f;
    private const float LOG_SPEED = 8;
    private const int SHADE = 0x70B030;
    private const int LIGHT = 0xF0F868;

    private static readonly Curve SwellAndVanish = Curve.Smooth((0, 0), (0.3f, -0.22f), (1, 1));

    private static readonly Prop Stump = new("Birch stump", Trunk(0.4, 0.34)
        .Around(5, (s, _) => s.Tube(BIRCH_BARK, [.16, .06], [(0, .16, .26), (0, .03, .6)], BIRCH_MARK)), TRUNK_RADIUS)
    { IsSolid = true };

    /// <summary>From the top down, each with the height of its foot.</summary>
    private static readonly (Prop Look, float Height)[] Storeys =
    [
        (Storey("Birch top", Trunk(0.4, 0.2).With(s => Crown(s, y: .45, radius: .78))), 2.5f),
        (Storey("Birch boughs", Trunk(0.9, 0.25).With(s => Boughs(s, y: .75))), 1.6f),
        (Storey("Birch trunk", Trunk(1.2, 0.29)), 0.4f),
    ];

    public static SceneObject Build()
    {
        var storeys = Storeys.Select(storey => storey.Look.Build().At(0, storey.Height, 0)).ToList();
        var trigger = new CapsuleCollider { IsTrigger = true, Radius = AXE_REACH, Height = 4 };
        var body = new Creature { movementType = MovementType.None, rigidbody = new() { IsKinematic = true, UsesGravity = false } };
        var touch = new SceneObject("Touch") { body.rigidbody, trigger, body }.OnLayer(Layers.AREA);
        body.uiCenterTransform = touch.Transform;
        return new SceneObject(nameof(Birch))
        {
            new ChoppingTreeController
            {
                creature = body,
                triggerCollider = trigger,
                rotatePlayerAnimationInfo = new() { duration = 0.12f },
                treePartsForBroken = storeys.ConvertAll(storey => storey.Transform),
                amountOfPart = 1,
                removePartAnimationInfo = new() { duration = 0.3f, curve = SwellAndVanish },
                brokenWoodPrefab = Prey.Thrown(Prey.Lying(Timber.Log)).Template,
                amountOfWood = 2,
                foodCircleRadius = 0.7f,
                explosionForce = LOG_SPEED / Time.FIXED_DELTA_TIME,
                noCollisionDuration = 0.45f,
            },
            touch,
            Stump.Build(),
            storeys,
            Footing.Solid(TRUNK_RADIUS),
        };
    }

    private static Prop Storey(string name, Sculpt sculpt) => new(name, sculpt, footprint: 0);

    private static Sculpt Trunk(double height, double radius) => new Sculpt()
        .Log(BIRCH_BARK, Timber.WOOD, (0, 0, 0), (0, height, 0), radius)
        .Around(5, (s, i) => s.Stone(BIRCH_MARK, (0, height * (.1 + .17 * (i * 2 % 5)), radius * .78), (radius * .62, .08, radius * .3), i));

    private static void Crown(Sculpt sculpt, double y, double radius) => sculpt
        .Bead(SHADE, (0, y, 0), (radius * .75, .45, radius * .75), Gloss.MATT)
        .Around(10, (s, i) => s.Leaf(SHADE, LIGHT, .2, [(0, y + .1, .4), (0, y + .05, radius), (0, y - .3 - .12 * (i % 2), radius + .22)]))
        .Around(8, (s, _) => s.Leaf(SHADE, LIGHT, .2, [(0, y + .35, .2), (0, y + .42, .52), (0, y + .18, radius + .05)]), turn: .3)
        .Around(5, (s, _) => s.Leaf(SHADE, LIGHT, .18, [(0, y + .42, 0), (0, y + .66, .2), (0, y + .56, .52)]), turn: .7);

    private static void Boughs(Sculpt sculpt, double y) => sculpt.Around(4, (bough, _) => bough
        .Spike(BIRCH_BARK, (0, y - .4, .1), .11, (0, y, .75)).Bead(SHADE, (0, y, .8), (.3, .22, .3), Gloss.MATT)
        .Repeat(6, (s, i) =>
        {
            var (x, z) = Math.SinCos(i * Math.Tau / 6);
            s.Leaf(SHADE, LIGHT, .17, [(0, y + .22, .8), (.3 * x, y + .22, .8 + .3 * z), (.52 * x, y - .12, .8 + .52 * z)]);
        }));
}
