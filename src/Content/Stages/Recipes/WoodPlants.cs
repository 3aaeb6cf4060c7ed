using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.World.Trees;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The plants of the autumn wood that answer the player: oaks to climb and bushes that shed leaves on whoever brushes through them.</summary>
internal static class WoodPlants
{
    private const float PERCH = 3.75f;
    private const int NUTS = 3;
    private const float NUT_RING = 0.78f;
    private const int TWIGS = 3;
    private const int STEM = 0;

    /// <summary>Enough that a twig rises and sinks by more than the height at which it sheds.</summary>
    private const float SWAY_DEGREES = 7;

    /// <summary>The only green crown in the wood, so it is known from afar, and whoever sits on it is seen.</summary>
    private static readonly Figure OakFigure = new("Oak", StillGait.Of(new()), DescribeOak, Detail.NEAR) { Actions = [FruitTree.Shudder] };

    private static readonly Prop Foliage = WoodProps.Shrub(0x881848, 0xF86058);

    private static readonly Template<EffectHandler> Shedding = EffectRecipes.Effect(
        nameof(Shedding),
        new ParticleStyle(BillboardShape.Leaf, AutumnWood.LeafColors)
        {
            Burst = 4,
            Life = (0.8f, 1.3f),
            Radius = (0.17f, 0.28f),
            Speed = (3, 7),
            Scatter = new(1, 0.3f, 1),
            Drift = new(0, 1.2f, 0),
            Drag = 3,
            Gravity = 2,
            Wobble = 0.2f,
            Spin = (-260, 260),
        });

    /// <summary>A bush stirs in the wind all the time; its leaves fall only on a player who pushes through.</summary>
    private static readonly Clip Sway = new(nameof(Sway), seconds: 2.6f, Lean) { IsLooping = true };

    public static Template Bush { get; } = new(BuildBush);

    public static FruitTree Oak(EnemyKind nut) =>
        new(OakFigure, [.. Ring(NUTS, NUT_RING, PERCH - 0.15f).Select(place => (nut, place))]) { Perch = PERCH, CrownRadius = 1.6f };

    private static IEnumerable<Vector3> Ring(int count, float radius, float height) =>
        Enumerable.Range(0, count).Select(i => Rotations.Euler(0, 360f * i / count, 0).Rotate(new Vector3(0, height, radius)));

    private static Sculpt DescribeOak() => new Sculpt()
        .On(Bone.Body, (0, 0, 0)).Tube(WoodProps.BARK, [.52, .4, .38], [(0, .1, 0), (0, 1, 0), (0, 3, 0)], WoodProps.PALE_BARK, Gloss.MATT)
        .Around(5, (s, _) => s.Tube(WoodProps.BARK, [.24, .16, .07], [(0, .5, .3), (0, .14, .58), (.08, .03, .92)], WoodProps.PALE_BARK))
        .Around(7, (s, i) => s.Bead(0xE8B880, (0, .6 + .25 * i, .39), (.2, .06, .12), Gloss.MATT))
        .On(Bone.Head, (0, 2.8, 0)).Clay(0x106858, .08, Gloss.MATT).Ball((0, 3.3, 0), (1.2, .45, 1.2))
        .Around(8, (s, i) => s.Ball((0, 3.15, 1.16), .46 + .06 * (i % 2))).Above(0x30A068, 3.45, .4)
        .Around(8, (s, _) => s.Leaf(0x30A068, 0xA0D858, .2, [(0, 3.5, 1.1), (0, 3.6, 1.5), (0, 3.36, 1.9)], lobes: 3), turn: .39);

    private static SceneObject BuildBush()
    {
        var twigs = Ring(TWIGS, radius: 0.8f, height: 0.7f).Select(place => new SceneObject("Twig").At(place)).ToList();
        var stem = new SceneObject("Stem") { Foliage.Build().Scaled(1.2f), twigs };
        return new SceneObject(nameof(Bush))
        {
            new ClipPlayer { Clips = [Sway], Parts = [stem.Transform], PlaysAutomatically = true },
            new SpawnParticleOnTree
            {
                defaultParticleSpawnInfo = new()
                {
                    triggerRadius = 2.6f,
                    particlePrefab = Shedding,
                    delayBetweenSpawnEffect = new(0.12f, 0.3f),
                    maxYOffset = 0.1f,
                    spawnParticlePoints = [.. twigs.Select(twig => new ParticleSpawnPoint { point = twig.Transform })],
                },
            },
            stem,
        };
    }

    /// <summary>Round and round, and each bush on its own beat, so that the wood does not bow as one.</summary>
    private static void Lean(Pose pose, Moment moment)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (moment.Progress + moment.Player.Variation));
        pose.Turn(STEM, new Vector3(cos, 0, sin) * SWAY_DEGREES);
    }
}
