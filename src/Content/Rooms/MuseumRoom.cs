/*
 * Builds the museum hall, the carousel of arches and the controller that ties them to the cameras
 * and worlds. Build makes the view points first, then the room container, then the controller that
 * receives references to them all, and finally sinks the whole museum to DEPTH. NewPortal makes a
 * single arch, which the Portal template supplies to the carousel as its prefab. Positions here
 * are relative to the museum's own origin, and the viewer stands on the negative Z side.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Museum;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Rooms;

/// <summary>
/// The museum: a hall of marble and velvet, far below every level, where golden arches stand in a row on their plinths and
/// each opens onto a super creature's world. The room is off until it is visited.
/// </summary>
internal static class MuseumRoom
{
    /// <summary>
    /// Far below the ground of every level, beneath the storeys of the previews, and far from the new tiles of a level, which
    /// wait a thousand units down: standing among them, the hall would draw them all behind its wall.
    /// </summary>
    public const float DEPTH = -2500;

    /// <summary>
    /// Equal to MuseumArt.ARCH_SPACING, and shifted by half a step in Build, so pillars stand
    /// midway between resting arches: for i = 5 and 6 they are at -2.6 and 2.6. The two spacings
    /// must change together.
    /// </summary>
    private const float PILLAR_SPACING = 5.2f;
    private const int PILLARS = 13;
    private const float FIELD_OF_VIEW = 38;
    /// <summary>
    /// Turns the 520 by 120 card into about 2.86 by 0.66 world units, which fits within the 3.2
    /// wide opening.
    /// </summary>
    private const float WORLD_UNITS_PER_CANVAS_UNIT = 0.0055f;

    private static readonly Vector3 CameraPlace = new(0, 3.4f, -12.5f);
    private static readonly Vector3 CloseLookPlace = new(0, 3.1f, -6.2f);
    private static readonly Vector3 LookAt = new(0, 3.2f, 0);

    /// <summary>
    /// The sun's direction leans toward negative Z, where the cameras are, so the faces turned to
    /// the viewer are lit.
    /// </summary>
    private static readonly Ambience Hall = new()
    {
        ToSun = Vector3.Normalize(new(-0.3f, 0.8f, -0.5f)),
        Sun = Color.Hex(0xFFF2DC),
        Shade = Color.Hex(0x8A78D8),
    };

    public static Template<SuperCreatureGroupPlaceholder> Portal { get; } = new(NewPortal);

    public static SceneObject Build(GameMetaInfo meta)
    {
        var center = new SceneObject("Center");
        var eye = new SceneObject("CameraPoint").At(CameraPlace);
        // Both points are aimed while they have no parent and room coordinates equal world
        // coordinates. The later move to DEPTH carries them along without turning them.
        eye.Transform.LookAt(LookAt);
        var close = new SceneObject("CloseLookPoint").At(CloseLookPlace);
        close.Transform.LookAt(LookAt + (Vector3.UnitY * 0.1f));
        // Only this container starts inactive. The controller, worlds and view points are its
        // siblings, so they do not go off with it, and the controller holds the reference to it.
        var container = new SceneObject("Room")
        {
            new SceneObject("Hall") { new MeshRenderer { Mesh = MuseumArt.Hall, SharedMaterial = Material.Scenery, CastsShadow = false } },
            Enumerable.Range(0, PILLARS).Select(i => new SceneObject("Pillar")
                {
                    new MeshRenderer { Mesh = MuseumArt.Pillar, SharedMaterial = Material.Scenery },
                }.At((i - (PILLARS / 2)) * PILLAR_SPACING + (PILLAR_SPACING / 2), 0, 2.2f)),
            Enumerable.Range(0, PILLARS).Select(i => new SceneObject("Lamp")
                {
                    new MeshRenderer { Mesh = MuseumArt.Lamp, SharedMaterial = Material.Scenery, CastsShadow = false },
                }.At((i - (PILLARS / 2)) * PILLAR_SPACING + (PILLAR_SPACING / 2), 7.5f, 1.6f)),
            new SceneObject("Light") { new Light { Ambience = Hall } },
            new SceneObject("Carousel") { new SuperCreatureRoomScrollGroup
            {
                // The spacing is the one that MuseumArt.Hall uses for its velvet runners, so
                // arches rest on them. The limit distance follows from it: 5.2 × 0.8 = 4.16 units.
                center = center.Transform,
                placeholderPrefab = Portal.Prototype,
                xOffset = MuseumArt.ARCH_SPACING,
                speedMultiply = 320,
                farFromLimits = MuseumArt.ARCH_SPACING * 0.8f,
                farFromLimitsCurve = Curve.Smooth((0, 0.08f), (1, 1)),
                moveToNewCreatureAnimationInfo = new() { duration = 0.4f, curve = Curve.EaseOut },
            }.As(out var scroll) },
        }.Inactive();
        var worlds = new SceneObject("MiniWorlds") { new SuperCreatureRoomMiniWorldsGroup().As(out var group) };
        var controller = new SuperCreaturesRoomController
        {
            gameMeta = meta,
            scrollGroup = scroll,
            miniWorldsGroup = group,
            roomContainer = container,
            cameraPoint = eye.Transform,
            closeLookTransformPoint = close.Transform,
            closeLoookCameraMoveAnimatioin = new() { duration = 0.7f, curve = Curve.EaseInOut },
            closeLoookCameraRotationAnimatioin = new() { duration = 0.7f, curve = Curve.EaseInOut },
            defaultCreatureCost = [150, 300, 500],
            newFov = FIELD_OF_VIEW,
        };
        return new SceneObject("Museum") { controller, container, worlds, center, eye, close }.At(0, DEPTH, 0);
    }

    /// <summary>A golden arch on its stand, as the museum's carousel has them; the chest room has one of its own.</summary>
    public static SceneObject NewPortal()
    {
        // Each call makes a new portal material, while stand and frame use the shared scenery
        // material.
        var plane = new MeshRenderer { Mesh = MuseumArt.Opening, SharedMaterial = new Material(Shading.Portal) };
        var dark = new SpriteRenderer { Sprite = MuseumArt.Darkness };
        var sign = ComingSoon();
        var frame = new SceneObject("Borders") { new MeshRenderer { Mesh = MuseumArt.Frame, SharedMaterial = Material.Scenery } };
        return new SceneObject("Portal")
        {
            new SceneObject("Stand") { new MeshRenderer { Mesh = MuseumArt.Stand, SharedMaterial = Material.Scenery } }.At(0, -0.02f, 0.1f),
            frame,
            new SceneObject("PortalPlane") { plane }.At(0, 0, 0.02f),
            new SceneObject("DarkSprite") { dark }
                .At(0, (MuseumArt.ARCH_FOOT + MuseumArt.ARCH_SPRING + MuseumArt.ARCH_HALF_WIDTH) / 2, 0),
            sign,
            new SuperCreatureGroupPlaceholder { borders = frame, portalPlane = plane, comingSoonPlate = sign, darkSprite = dark },
        }.WithTextKeys();
    }

    private static SceneObject ComingSoon()
    {
        var canvas = Group("Canvas", Card(520, 120, Palette.Violet, Label("Coming soon", TypeSize.LARGE).Boxed(460)).Tilted(-4))
            .With(new UiCanvas { Space = CanvasSpace.World });
        // Hangs 0.45 in front of the arch, clear of the cover, and starts hidden; the placeholder
        // receives it as its plate.
        return new SceneObject("ComingSoonPlate") { canvas.Scaled(WORLD_UNITS_PER_CANVAS_UNIT) }.At(0, 1.65f, -0.45f).Inactive();
    }
}
