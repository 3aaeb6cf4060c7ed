/*
 * Furnishes every tile plan of the lagoon with two kelp beds, two clams that hold a gold pearl,
 * and two drifting lanterns. Set runs Furnished over the plans once, when the class is
 * initialised. The fixtures carry the build methods themselves, so no scene object is made until
 * one of those is called. Kelp and plinths take their height from Lagoon.Night, the biome that Set
 * is also given, so the two must change together.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The lagoon's ground, with its beds of kelp, its clams and its drifting lanterns.</summary>
internal static class LagoonTiles
{
    private const float BED_RADIUS = 2;
    private const int PLANTS_IN_BED = 11;
    private const float GOLDEN_ANGLE = 137.5f;
    private const float CLAM_RADIUS = 1.3f;
    private const float CLAM_SCALE = 1.15f;
    private const float CLAM_DEPTH = 0.5f;

    /// <summary>Less than the reach of the pearl, so that she has it before the clam startles her.</summary>
    private const float SNAP_RADIUS = 0.55f;

    public static EnemyKind Pearl { get; } = Prey.Lying(LagoonLife.Pearl) with { Touch = (Vector3.Zero, 0.9f) };

    public static TileSet Set { get; } = new(nameof(Lagoon), Lagoon.Night, [.. Lagoon.Plans.Select(Furnished)]) { School = Minnow.Figure };

    /// <summary>
    /// Keep the touch radius of 0.8 above SNAP_RADIUS, which is 0.55 now.
    /// </summary>
    private static EnemyKind Prize => Prey.Lying(LagoonLife.GoldPearl) with { Touch = (Vector3.Zero, 0.8f), Scale = 1.15f, Worth = 2 };

    private static TilePlan Furnished(TilePlan plan, int index)
    {
        // Neighbours in the list mirror each other: the first bed lies at (0.7, 5.6) on tile 0 and
        // at (-0.7, 5.6) on tile 1.
        float shift = index % 2 == 0 ? 0.7f : -0.7f;
        return plan with
        {
            Fixtures =
            [
                new(shift, 5.6f, BED_RADIUS, KelpBed),
                new(-shift, -6.4f, BED_RADIUS, KelpBed),
                new(5.2f, -shift, CLAM_RADIUS, Clam) { Heading = -90 },
                new(-6, shift, CLAM_RADIUS, Clam) { Heading = 90 },
                new(9.5f, 0, Radius: 0, Lantern),
                new(-6, 10, Radius: 0, Lantern) { Heading = 90 },
            ],
        };
    }

    private static SceneObject KelpBed() => new SceneObject("Kelp bed")
    {
        Footing.Trigger(BED_RADIUS).With(new AnimationColliderArea { triggerName = MermaidActs.TWIRL }),
        Enumerable.Range(0, PLANTS_IN_BED).Select(KelpPlant),
        Glows.Halo(0x60FF90, radius: 3.2f, strength: 0.12f).At(0, Lagoon.Night.Floor / 2, 0),
    };

    /// <summary>The plants stand like the seeds of a sunflower, which fills a disc evenly.</summary>
    private static SceneObject KelpPlant(int index)
    {
        // The square root gives each plant an equal share of the area: plant 0 stands in the
        // centre, plant 3 at 0.52 of the radius and plant 10 at 0.95, so none roots outside the
        // bed. Without the cast, integer division would put them all in the centre.
        var spot = Rotations.Euler(0, GOLDEN_ANGLE * index, 0).Rotate(Vector3.UnitZ) * MathF.Sqrt((float)index / PLANTS_IN_BED);
        return LagoonProps.Kelp.Build().At(spot * BED_RADIUS + Vector3.UnitY * Lagoon.Night.Floor).Turned(yaw: GOLDEN_ANGLE * index);
    }

    /// <summary>
    /// The trigger must come before the action, which takes its collider through the out variable.
    /// </summary>
    private static SceneObject Clam() => new("Clam")
    {
        Footing.Trigger(SNAP_RADIUS).As(out var trigger),
        LagoonProps.Plinth.Build().At(0, Lagoon.Night.Floor, 0),
        LagoonLife.Clam.Build().At(0, -CLAM_DEPTH, 0).Scaled(CLAM_SCALE),
        Prize.Template.Build(),
        new ActionObject
        {
            objectActionType = ObjectActionType.Hit,
            collisionTriggerCollider = trigger.Get<Collider>()!,
            rotatePlayerAnimationInfo = new() { duration = 0.12f },
            delayToStop = MermaidActs.STARTLE_SECONDS * 0.8f,
        },
    };

    private static SceneObject Lantern() => Obstacles.Drifting(
        LagoonLife.Lantern, scale: 1.15f, reach: 4, legSeconds: 6, Glows.Halo(0x58C8FF, radius: 2.4f, strength: 0.3f));
}
