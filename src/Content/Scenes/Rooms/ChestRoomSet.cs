using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Rooms;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Chests;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Scenes.Rooms;

/// <summary>
/// The chest room: a treasure vault of violet stone where nine chests stand on three steps, with torches at the sides
/// and heaps of coins. Above the chests a golden arch on a dais opens onto the miniature world of the super creature being
/// assembled, with a plaque across its foot that counts the parts. The camera looks along +Z from the entrance; the key
/// waits low in front of it.
/// </summary>
internal static class ChestRoomSet
{
    private const int COLUMNS = 3;
    private const int ROWS = 3;
    private const float SPACING_X = 2.05f;
    private const float STEP_DEPTH = 2.0f;
    private const float STEP_HEIGHT = 0.8f;
    private const float CHEST_SCALE = 0.9f;

    /// <summary>The arch's size in the room; at 1 it is the museum's.</summary>
    private const float PORTAL_SCALE = 0.8f;

    /// <summary>How far from its camera a miniature world's creature is seen through the arch: near enough to stay clear of the world's fog.</summary>
    private const float CREATURE_SIGHT_DISTANCE = 17;

    /// <summary>A miniature world's camera looks down at its creature a little, as in the museum.</summary>
    private const float WORLD_CAMERA_PITCH = 7;
    /// <summary>The plaque a little wider than the arch's foot, so that its rim frames the words.</summary>
    private const float PLAQUE_SCALE = 1.6f;
    private const float WORLD_UNITS_PER_CANVAS_UNIT = 0.0062f;

    private const int STONE = 0x9848F2;
    private const int PALE_STONE = 0xB89CF0;
    private const int DARK_STONE = 0x6226BC;
    private const int DEEP = 0x4A2290;
    private const int GOLD = 0xFFC81E;
    private const int SHINE = 0xFFF27A;
    private const int BANNER = 0xF3344F;
    private const int BANNER_EDGE = 0xFFE552;

    public static readonly Vector3 CameraPosition = new(0, 6.3f, -16.4f);
    public static readonly Vector3 KeyWaits = new(0, 3.9f, -10.2f);
    private const float CAMERA_PITCH = 9.5f;

    /// <summary>The arch's foot, on its dais behind the top step.</summary>
    private static readonly Vector3 PortalPlace = new(0, 2.0f, 5.9f);

    private static readonly Ambience Vault = new()
    {
        ToSun = Vector3.Normalize(new(-0.4f, 0.8f, -0.45f)),
        Sun = Color.Hex(0xFFF4E0),
        Shade = Color.Hex(0xA890E0),
        Rim = Color.Hex(0xFFD890),
        Vignette = Color.Hex(0xC8A8F0),
    };

    private static readonly Mesh Steps = new Sculpt()
        .Repeat(ROWS, (s, row) => s.Repeat(9, (t, i) => t.Stone(
            row % 2 == 0 ? STONE : PALE_STONE, (-4.8 + (1.2 * i), (row * STEP_HEIGHT) - 0.9, (row * STEP_DEPTH) + .2),
            (.72, .55 + (row * .02), 1.25), seed: (row * 9) + i)))
        .Repeat(4, (s, row) => s.Repeat(10, (t, i) => t.Stone(
            (row + i) % 2 == 0 ? STONE : PALE_STONE, (-8.1 + (1.8 * i) + (row % 2 * .9), -1.1, -2.4 - (1.6 * row)), (.85, .5, .75), seed: 40 + (row * 10) + i)))
        .Repeat(3, (s, i) => s.Stone(i == 1 ? PALE_STONE : STONE, (-1.25 + (1.25 * i), 1.45, 6.1), (.7, .6, 1.1), seed: 150 + i))
        .ToMesh(Detail.FAR);

    /// <summary>The plaque across the arch's foot: violet enamel in a golden rim with a stud at each end.</summary>
    private static readonly Mesh Plaque = new Sculpt()
        .Bead(GOLD, (0, 0, 0), (1.25, .27, .07), Gloss.BRIGHT)
        .Bead(DEEP, (0, 0, -.05), (1.14, .2, .05), Gloss.SATIN)
        .Bead(SHINE, (-1.2, 0, -.04), (.12, .12, .08), Gloss.BRIGHT)
        .Bead(SHINE, (1.2, 0, -.04), (.12, .12, .08), Gloss.BRIGHT)
        .ToMesh(Detail.NEAR, castsShadow: false);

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

    /// <summary>
    /// Where a miniature world's camera stands so that the creature at <paramref name="target"/> is seen through the room's
    /// arch: in the camera's own view it lies where the middle of the opening lies in the room camera's view.
    /// </summary>
    public static Location WorldCameraFor(Vector3 target)
    {
        var eye = new SceneObject("Eye").At(CameraPosition).Turned(pitch: CAMERA_PITCH);
        var sight = Vector3.Normalize(eye.Transform.InverseTransformPoint(OpeningMiddle));
        var look = new SceneObject("Look").Turned(pitch: WORLD_CAMERA_PITCH);
        var place = target - look.Transform.TransformPoint(sight * CREATURE_SIGHT_DISTANCE);
        return new Location(place, new Vector3(WORLD_CAMERA_PITCH, 0, 0), Vector3.One);
    }

    private static Vector3 OpeningMiddle =>
        PortalPlace + (Vector3.UnitY * PORTAL_SCALE * (MuseumArt.ARCH_FOOT + MuseumArt.ARCH_SPRING + MuseumArt.ARCH_HALF_WIDTH) / 2);

    /// <summary>The slot of each chest, row by row from the front, left to right.</summary>
    public static IEnumerable<Vector3> Slots() =>
        Enumerable.Range(0, ROWS * COLUMNS).Select(i => new Vector3(((i % COLUMNS) - 1) * SPACING_X, (i / COLUMNS) * STEP_HEIGHT, (i / COLUMNS) * STEP_DEPTH));

    private static SceneObject Build()
    {
        var slots = Slots()
            .Select((at, i) => new SceneObject($"Slot{i}").At(at).Turned(yaw: (at.X == 0 ? 0 : -Math.Sign(at.X)) * 8).Scaled(CHEST_SCALE))
            .ToList();
        var camera = new SceneObject("CameraPoint").At(CameraPosition).Turned(pitch: CAMERA_PITCH);
        var showPath = new SceneObject("KeyShowPath") { new Spline(new(6, 9, -3), new(3.5f, 5.5f, -7.5f), KeyWaits).As(out var path) };
        var key = ChestKeys.InRoom(path).At(new Vector3(6, 9, -3));
        var portal = MuseumRoom.NewPortal().At(PortalPlace).Scaled(PORTAL_SCALE);
        var plaque = new MeshRenderer { Mesh = Plaque, SharedMaterial = Material.Scenery, CastsShadow = false };
        // Well before the arch: the portal's picture is drawn over whatever stands close in front of its plane.
        var plate = new SceneObject("Plate")
        {
            new SceneObject("Plaque") { plaque }.At(0, 0, .06f).Scaled(PLAQUE_SCALE),
            Group("Words", Readout("", TypeSize.TITLE).Its(out Text words))
                .With(new UiCanvas { Space = CanvasSpace.World })
                .Scaled(WORLD_UNITS_PER_CANVAS_UNIT),
        }.At(PortalPlace + new Vector3(0, (MuseumArt.ARCH_FOOT + .2f) * PORTAL_SCALE, -1.3f));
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
            portal,
            plate,
        }.Holding(slots);
        return room.With(new ChestRoomInfo
        {
            chestsContainers = [.. slots.Select(slot => slot.Transform)],
            chestPrefab = ChestTemplate.Prototype,
            defaultChestVisual = ChestLook.Prototype,
            cameraPoint = camera.Transform,
            key = key.Get<ChestRoomKey>()!,
            creaturesPlaceholder = portal.Get<SuperCreatureGroupPlaceholder>()!,
            plateText = words,
            plateMesh = plaque,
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
