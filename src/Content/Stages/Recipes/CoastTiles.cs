using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The tiles of the palm coast. Palms and stones ring each middle, so one is in view however the first tile is turned.</summary>
internal static class CoastTiles
{
    private const int FRUIT_PER_PALM = 3;
    private const float PALM_ROOM = 1.7f;
    private const float DRY_RADIUS = -0.6f;

    // Close under the crown, nearer the trunk than the monkey stands to shake it, so that he hides the fruit and not it his face.
    private static readonly Vector3 Stalk = new(0, 1.9f, 0.75f);

    private static readonly Figure PalmTree = new(
        "Palm", StillGait.Of(new Choreography().Wave().Turn(Bone.Head, pitch: 2, roll: 4)), CoastProps.Palm, Detail.NEAR)
    {
        Actions = [FruitTree.Shudder],
    };

    private static readonly ParticleStyle Fronds = new(BillboardShape.Leaf, Color.Hex(0x30A840), Color.Hex(0xB0EC50))
    {
        Burst = 16,
        Life = (0.8f, 1.3f),
        Radius = (0.18f, 0.3f),
        Speed = (4, 7),
        Scatter = new(1, 0.4f, 1),
        Drag = 2.5f,
        Gravity = 5,
        Spin = (-240, 240),
    };

    /// <summary>It can only be touched from the top of its stone.</summary>
    private static readonly EnemyKind Prize = Prey.Lying(PalmFruit.Bunch) with { Worth = 3, Touch = (new(0, 0.8f, 0), 0.25f) };

    private static readonly JumpingStone Boulder = new(CoastProps.JumpingStone, CoastProps.STONE_HEIGHT, Prize);

    public static TileSet Coast { get; } = new(nameof(PalmCoast), PalmCoast.Day, [.. Layouts.Select(Sanded)]);

    private static TilePlan[] Layouts =>
    [
        new("Harbour", 1, Pool(-6, 5.5f, 3.2f, CoastProps.Rowboat), new(6.5f, -5.5f, 2.6f), new(-6, -7, 1.6f), new(5, 8, 1.5f))
        {
            Fixtures = [Stone(4.5f, 2.5f), Stone(-2, -5.2f), Bananas(-0.5f, 5.5f), Coconuts(-5.5f, -0.5f), Bananas(3.5f, -3.5f)],
        },
        new("Castle", 2, Pool(6, 5.5f, 3.2f, CoastProps.Sandcastle), new(-6.5f, -4.5f, 2.8f), new(6, -7.5f, 1.7f), new(-6, 7.5f, 1.5f))
        {
            Fixtures = [Stone(-3.5f, 4), Stone(4.5f, -3), Coconuts(1.5f, 5), Bananas(-1.5f, -5), Bananas(-8.5f, 1)],
        },
        new("Village", 3, Pool(-6, -5.5f, 3.2f, CoastProps.Hut), new(5.5f, 6.5f, 2.8f), new(8, -4, 1.7f), new(-7.5f, 5, 1.5f))
        {
            Fixtures = [Stone(-2.5f, 4.8f), Stone(3, -4.5f), Bananas(4.5f, 2), Coconuts(-5, 0), Bananas(-1, -8.5f)],
        },
        new("Stack", 4, Pool(6, -5.5f, 3.2f, CoastProps.SeaStack), new(-5, 6.5f, 2.8f), new(-7, -6, 1.8f), new(7.5f, 6, 1.5f))
        {
            Fixtures = [Stone(2.5f, 4.6f), Stone(-5, -1.5f), Bananas(0, -5), Coconuts(5.5f, 0), Bananas(-3, 3.8f)],
        },
    ];

    /// <summary>Palms and stones stand out best on sand, which is the rim of a pool too small to hold water.</summary>
    private static TilePlan Sanded(TilePlan plan) =>
        plan with { Islands = [.. plan.Islands, .. plan.Fixtures.Select(fixture => new Island(fixture.X, fixture.Z, DRY_RADIUS))] };

    private static Island Pool(float x, float z, float radius, Prop landmark) => new(x, z, radius) { Landmark = landmark };

    private static Fixture Stone(float x, float z) => new(x, z, Boulder.Room, Boulder.Build);

    private static Fixture Bananas(float x, float z) => Palm(x, z, PalmFruit.Banana);

    private static Fixture Coconuts(float x, float z) => Palm(x, z, PalmFruit.Coconut);

    private static Fixture Palm(float x, float z, Figure fruit)
    {
        // Touched only at its top, so that nobody nibbles it from below before it has fallen.
        var kind = Prey.Lying(fruit) with { Touch = (new(0, 0.8f, 0), 0.5f) };
        var crop = Enumerable.Range(0, FRUIT_PER_PALM).Select(i => (kind, Rotations.Euler(0, 360f * i / FRUIT_PER_PALM, 0).Rotate(Stalk)));
        var tree = new FruitTree(PalmTree, [.. crop]) { TrunkRadius = 0.35f, Perch = CoastProps.PALM_HEIGHT, Leaves = Fronds };
        return new(x, z, PALM_ROOM, tree.Build);
    }
}
