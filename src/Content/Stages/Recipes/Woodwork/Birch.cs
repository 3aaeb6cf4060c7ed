/*
 * Builds a tree as a stump with three separate storeys stacked on it, and hands the storeys to a
 * ChoppingTreeController that takes them off and throws logs. The looks are static props made once
 * from sculpts, and Build places fresh scene objects from them on each call. The storeys'
 * transforms go to the controller in the order of Storeys, top first, so that order is also the
 * order of felling.
 */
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
    /// <summary>
    /// Used both for the stump's footprint and for the solid footing, so the two stay in step.
    /// </summary>
    private const float TRUNK_RADIUS = 0.36f;
    /// <summary>
    /// Must exceed TRUNK_RADIUS: the trigger then stands out 0.44 beyond the solid footing, and a
    /// body stopped by the trunk can still touch it.
    /// </summary>
    private const float AXE_REACH = 0.8f;
    private const float LOG_SPEED = 8;
    private const int SHADE = 0x70B030;
    private const int LIGHT = 0xD8EC50;
    private const int PALE = 0xFCFFB0;

    /// <summary>
    /// Dips to -0.22 before it climbs to 1, so a removed part first goes a little the opposite way;
    /// in a removal of 0.3 s the dip is at 0.09 s.
    /// </summary>
    private static readonly Curve SwellAndVanish = Curve.Smooth((0, 0), (0.3f, -0.22f), (1, 1));

    /// <summary>Its roots are plump and round-ended, so that they read as a foot of bark, not as a ring of spikes.</summary>
    private static readonly Prop Stump = new("Birch stump", Trunk(0.4, 0.34)
        .Around(5, (s, _) => s.Tube(BIRCH_BARK, [.17, .12], [(0, .2, .24), (0, .06, .5)])), TRUNK_RADIUS, Detail.FAR)
    { IsSolid = true };

    /// <summary>From the top down, each with the height of its foot.</summary>
    private static readonly (Prop Look, float Height)[] Storeys =
    [
        (Storey("Birch top", Trunk(0.4, 0.2).OneSide(s => Foliage(s, y: .5, z: 0, radius: .72))), 2.8f),
        (Storey("Birch boughs", Trunk(0.9, 0.25).With(s => Boughs(s, y: .85))), 1.9f),
        (Storey("Birch trunk", Trunk(1.5, 0.29)), 0.4f),
    ];

    public static SceneObject Build()
    {
        // Made into a list at once, because the controller and the scene must share the same
        // objects; a lazy query would build a second set when read again.
        var storeys = Storeys.Select(storey => storey.Look.Build().At(0, storey.Height, 0)).ToList();
        var trigger = new CapsuleCollider { IsTrigger = true, Radius = AXE_REACH, Height = 4 };
        // Kinematic and free of gravity, so the body takes part in contacts but stays where it
        // stands.
        var body = new Creature { movementType = MovementType.None, rigidbody = new() { IsKinematic = true, UsesGravity = false } };
        var touch = new SceneObject("Touch") { body.rigidbody, trigger, body }.OnLayer(Layers.AREA);
        // Set only now, because touch holds body and so has to be made after it.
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

    private static Prop Storey(string name, Sculpt sculpt) => new(name, sculpt, footprint: 0, Detail.CROWD);

    /// <summary>
    /// The step i * 2 % 5 runs 0, 2, 4, 1, 3, which puts the marks at .1, .44, .78, .27 and .61 of
    /// the height, so that neighbours never sit level.
    /// </summary>
    private static Sculpt Trunk(double height, double radius) => new Sculpt()
        .Log(BIRCH_BARK, Timber.WOOD, (0, 0, 0), (0, height, 0), radius)
        .Around(5, (s, i) => s.Stone(
            BIRCH_MARK, (0, height * (.1 + .17 * (i * 2 % 5)), radius * .78), (radius * .62, .12, radius * .34), seed: i));

    private static void Boughs(Sculpt sculpt, double y) => sculpt.Around(3, (bough, i) => bough
        .Spike(BIRCH_BARK, (0, y - .5, .1), .12, (0, y, .75)).With(s => Foliage(s, y + .1 * i, z: .72, radius: .46)), turn: .5);

    /// <summary>A cloud of green, flecked with leaves that catch the sun.</summary>
    private static void Foliage(Sculpt sculpt, double y, double z, double radius) => sculpt
        .Clay(SHADE, .05, Gloss.MATT).Ball((0, y + radius * .3, z), radius * .8)
        .Repeat(5, (s, i) => s.Ball(Round(i / 5.0, radius * .62, y, z), radius * .55)).Above(LIGHT, y + radius * .35, radius * .9)
        .Repeat(7, (s, i) => s.Dot(PALE, Round(i / 7.0, radius * (.4 + .3 * (i % 3)), y + radius * (1 - .25 * (i % 3)), z), .09, 4));

    /// <summary>
    /// A share of 0 lies towards +Z and .25 towards +X. Callers divide by 5.0 or 7.0, since
    /// whole-number division would put all the balls at share 0.
    /// </summary>
    private static Triple Round(double share, double radius, double y, double z) =>
        (radius * Math.Sin(share * Math.Tau), y, z + radius * Math.Cos(share * Math.Tau));
}
