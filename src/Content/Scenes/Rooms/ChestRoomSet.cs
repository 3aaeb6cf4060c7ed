using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Meta.Chests;

namespace FinToFur.Content.Scenes.Rooms;

/// <summary>
/// The chest room: a treasure vault of violet stone where nine chests stand on three steps, with torches at the sides
/// and heaps of coins. The camera looks along +Z from the entrance; the key waits low in front of it.
/// </summary>
internal static class ChestRoomSet
{
    private const int COLUMNS = 3;
    private const int ROWS = 3;
    private const float SPACING_X = 2.2f;
    private const float STEP_DEPTH = 2.1f;
    private const float STEP_HEIGHT = 0.8f;
    private const float CHEST_SCALE = 0.92f;

    private const int STONE = 0x9848F2;
    private const int PALE_STONE = 0xB89CF0;
    private const int DARK_STONE = 0x6226BC;
    private const int DEEP = 0x4A2290;
    private const int GOLD = 0xFFC81E;
    private const int SHINE = 0xFFF27A;
    private const int BANNER = 0xF3344F;
    private const int BANNER_EDGE = 0xFFE552;

    public static readonly Vector3 CameraPosition = new(0, 7.4f, -10.6f);
    public static readonly Vector3 KeyWaits = new(0, 3.5f, -5.4f);
    private const float CAMERA_PITCH = 25;

    private static readonly Ambience Vault = new()
    {
        ToSun = Vector3.Normalize(new(-0.4f, 0.8f, -0.45f)),
        Sun = Color.Hex(0xFFF4E0),
        Shade = Color.Hex(0xA890E0),
        Rim = Color.Hex(0xFFD890),
        Vignette = Color.Hex(0xC8A8F0),
    };

    private static readonly Fog Air = Fog.Linear(Color.Hex(0x5A2EA8), 24, 60);

    private static readonly Mesh Steps = new Sculpt()
        .Repeat(ROWS, (s, row) => s.Repeat(9, (t, i) => t.Stone(
            row % 2 == 0 ? STONE : PALE_STONE, (-4.8 + (1.2 * i), (row * STEP_HEIGHT) - 0.9, (row * STEP_DEPTH) + .2),
            (.72, .55 + (row * .02), 1.25), seed: (row * 9) + i)))
        .Repeat(4, (s, row) => s.Repeat(10, (t, i) => t.Stone(
            (row + i) % 2 == 0 ? STONE : PALE_STONE, (-8.1 + (1.8 * i) + (row % 2 * .9), -1.1, -2.4 - (1.6 * row)), (.85, .5, .75), seed: 40 + (row * 10) + i)))
        .ToMesh(Detail.FAR);

    private static readonly Mesh Walls = new Sculpt()
        .Bead(DEEP, (0, 6, 9.6), (22, 16, .6), Gloss.MATT)
        .Bead(DEEP, (0, -1.5, 0), (22, .5, 16), Gloss.MATT)
        .Repeat(10, (s, row) => s.Repeat(9, (t, i) => t.Stone(
            (row + i) % 3 == 0 ? PALE_STONE : (row + i) % 3 == 1 ? STONE : DARK_STONE,
            (-10 + (2.5 * i) + (row % 2 * 1.25), (row * 2.2) - .6, 8.6), (1.3, 1.15, .8), seed: 60 + (row * 9) + i)))
        .With(side => side.Repeat(7, (s, row) => s.Repeat(3, (t, i) => t.Stone(
            (row + i) % 2 == 0 ? STONE : DARK_STONE, (7.8, row * 2.2, .5 + (2.6 * i)), (.8, 1.15, 1.35), seed: 110 + (row * 3) + i))))
        .ToMesh(Detail.FAR);

    private static readonly Mesh Pillars = new Sculpt()
        .With(side => side
            .Repeat(5, (s, i) => s.Log(i % 2 == 0 ? PALE_STONE : STONE, SHINE, (5.6, (i * 1.25) - 1, 6.6), (5.6, (i * 1.25) + .2, 6.6), .62))
            .Log(GOLD, SHINE, (5.6, 5.2, 6.6), (5.6, 5.55, 6.6), .82)
            .Bead(GOLD, (5.6, 2.4, 5.95), (.28, .28, .2), Gloss.BRIGHT)
            .Tube(DEEP, [.1, .14], [(5.6, 2.4, 5.9), (5.6, 3.1, 5.6)])
            .Bead(GOLD, (5.6, 3.2, 5.6), (.3, .18, .3), Gloss.BRIGHT)
            .Fin(BANNER, BANNER_EDGE, (3.4, 6.3, 8.1), [(2.2, 6.3, 8.1), (2.2, 2.4, 8.1), (2.8, 1.8, 8.1), (3.4, 2.4, 8.1)], ribs: 2, thick: .08))
        .ToMesh(Detail.FAR);

    private static readonly Mesh Hoard = new Sculpt { IsAfloat = true }
        .With(side => side
            .Repeat(14, (s, i) => s.Bead(
                i % 4 == 0 ? SHINE : GOLD, (4.3 + (.36 * (i % 5)) - (.1 * (i / 5)), -.25 + (.16 * (i / 5)), -.9 + (.3 * (i % 3))),
                (.34, .09, .34), Gloss.BRIGHT))
            .Bead(GOLD, (4.7, .3, -.6), (.5, .38, .5), Gloss.BRIGHT)
            .Bead(SHINE, (4.55, .55, -.75), (.16, .1, .16), Gloss.BRIGHT))
        .ToMesh(Detail.NEAR, castsShadow: false);

    public static readonly Template<ChestRoomInfo> Template = new(Build);

    public static readonly Template<Chest> ChestTemplate = new(BuildChest);

    public static readonly Template<ChestInfo> ChestLook = new(BuildChestLook);

    /// <summary>The slot of each chest, row by row from the front, left to right.</summary>
    public static IEnumerable<Vector3> Slots() =>
        Enumerable.Range(0, ROWS * COLUMNS).Select(i => new Vector3(((i % COLUMNS) - 1) * SPACING_X, (i / COLUMNS) * STEP_HEIGHT, (i / COLUMNS) * STEP_DEPTH));

    private static SceneObject Build()
    {
        var slots = Slots()
            .Select((at, i) => new SceneObject($"Slot{i}").At(at).Turned(yaw: (at.X == 0 ? 0 : -Math.Sign(at.X)) * 8).Scaled(CHEST_SCALE))
            .ToList();
        var camera = new SceneObject("CameraPoint").At(CameraPosition).Turned(pitch: CAMERA_PITCH);
        var showPath = new SceneObject("KeyShowPath") { new Spline(new(6, 9, -3), new(3.5f, 5.5f, -5.5f), KeyWaits).As(out var path) };
        var key = ChestKeys.InRoom(path).At(new Vector3(6, 9, -3));
        var landing = new SceneObject("PartLanding").At(0, 6.2f, 5);
        var room = new SceneObject("ChestRoom")
        {
            new Light { Ambience = Vault },
            Scenery(Steps),
            Scenery(Walls),
            Scenery(Pillars),
            Scenery(Hoard),
            Fires.Blaze().At(-5.6f, 3.5f, 5.6f),
            Fires.Blaze().At(5.6f, 3.5f, 5.6f),
            Glows.Halo(0xFFB040, 3.2f, 0.35f).At(-5.6f, 3.6f, 5.6f),
            Glows.Halo(0xFFB040, 3.2f, 0.35f).At(5.6f, 3.6f, 5.6f),
            new SceneObject("Motes").With(new ParticleEmitter(Airs.Motes(0xFFE0A0) with { Area = new(14, 8, 10) }) { PlaysWhenEnabled = true })
                .At(0, 3, 3),
            camera,
            showPath,
            key,
            landing,
        }.Holding(slots);
        return room.With(new ChestRoomInfo
        {
            chestsContainers = [.. slots.Select(slot => slot.Transform)],
            chestPrefab = ChestTemplate.Prototype,
            defaultChestVisual = ChestLook.Prototype,
            cameraPoint = camera.Transform,
            key = key.Get<ChestRoomKey>()!,
            partLandingPoint = landing.Transform,
            fog = Air,
        });
    }

    private static SceneObject Scenery(Mesh mesh) => new(nameof(Scenery)) { new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Scenery } };

    private static SceneObject BuildChest()
    {
        var container = new SceneObject("Look");
        var spark = Treasure.PrizeSpark();
        var flight = new SceneObject("Flight")
        {
            new SplineFollower { Duration = 0.9f, FacesForward = false, IsFollowing = false }.As(out var follower),
            spark,
        };
        var flightPath = new SceneObject("FlightPath") { new Spline(new(0, 1.2f, 0), new(0, 4, 1.5f), new(0, 6, 4)).As(out var path) };
        follower.Spline = path;
        var keyPathObject = new SceneObject("KeyPath") { new Spline(new(0, 1, -3), TreasureChest.Keyhole).As(out var keyPath) };
        var root = new SceneObject(nameof(Chest))
        {
            new BoxCollider { Size = new(TreasureChest.WIDTH + .3f, TreasureChest.HEIGHT + .9f, TreasureChest.DEPTH + .3f), IsTrigger = true, Center = Vector3.UnitY * .75f }
                .As(out var collider),
            container,
            flightPath,
            flight,
            keyPathObject,
        };
        return root.With(new Chest
        {
            moveEndParticleEffect = Treasure.PrizeLanding.Prototype,
            moveEffect = spark.Get<EffectHandler>()!,
            moveEffectSpline = follower,
            collider = collider,
            splineToKeyContactPosition = keyPath,
            chestContainer = container.Transform,
        });
    }

    private static SceneObject BuildChestLook()
    {
        var look = TreasureChest.Build(out var animator, out var keyhole);
        var burst = Treasure.LidBurst().At(0, 1, 0);
        var jackpot = Treasure.JackpotBurst().At(0, 1, 0);
        look.Holding(burst, jackpot);
        return look.With(new ChestEvents().As(out var events), new ChestInfo
        {
            animator = animator,
            chestEvents = events,
            openParticle = burst.Get<EffectHandler>()!,
            bigPrizeOpenParticle = jackpot.Get<EffectHandler>()!,
            contactPoint = keyhole,
        });
    }
}
