/*
 * Builds the miniature scenes shown through the museum's arches and keeps one template per
 * creature. Of finds or makes a template whose builder runs Build, which sets a diorama, plinth,
 * creature, chest, glow, camera and light under one root. BuildEmpty makes the world without a
 * creature, and both get their camera and light from Lens. Each root ends with a background
 * component that refers to the parts just made, and goes on the preview layer, the one layer its
 * camera draws.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures.Supers;
using FinToFur.Content.Scenes.Rooms;
using FinToFur.Content.Stages.Previews;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Meta.Museum;

namespace FinToFur.Content.Rooms;

/// <summary>
/// The small worlds behind the museum's arches: each super creature on a plinth in its home ground, with its chest beside it,
/// seen by a camera of its own; and a quiet starlit world behind the arches that lead nowhere.
/// </summary>
internal static class MiniWorlds
{
    /// <summary>
    /// The camera stands about 11 units from the plinth, so the creature is nearer than FOG_START,
    /// and fog is complete at 36, well before FAR_CLIP cuts anything off.
    /// </summary>
    private const float FIELD_OF_VIEW = 34;
    private const float FAR_CLIP = 70;
    private const float FOG_START = 15;
    private const float FOG_END = 36;
    private const float CREATURE_SCALE = 1.05f;
    private const float CREATURE_TURN = 200;
    /// <summary>
    /// Matches the top of MuseumArt.Plinth: its trim ring lies at 0.38 with a tube radius of 0.06,
    /// giving 0.44. Change both together, or the creature floats or sinks.
    /// </summary>
    private const float PLINTH_TOP = 0.44f;

    /// <summary>In the chest room's arch the camera aims a little above the museum's point, so that crowns and ears stay in.</summary>
    private const float CHEST_ROOM_AIM_RISE = 0.3f;

    /// <summary>The radius at which a part is whole, from its reveal's centre, for a creature about two units long.</summary>
    private const float WHOLE_RADIUS = 2.4f;

    private static readonly Vector3 CameraPlace = new(0, 2.7f, -11);
    private static readonly Vector3 LookAt = new(0, 1.05f, 0);

    /// <summary>The chest stands behind the plinth at its right, where the narrow arch of a phone still shows it whole.</summary>
    private static readonly Vector3 ChestPlace = new(0.72f, 0, 1.2f);
    /// <summary>
    /// Filled on demand by Of; entries stay for later calls, so a creature's template is made once.
    /// </summary>
    private static readonly Dictionary<SuperCreature, Template<SuperCreatureMiniWorldBackground>> Worlds = [];

    public static Template<SuperCreatureMiniWorldBackground> Empty { get; } = new(BuildEmpty);

    public static Template<SuperCreatureMiniWorldBackground> Of(SuperCreature creature)
    {
        if (!Worlds.TryGetValue(creature, out var world))
        {
            // The lambda captures this creature, so the template can call Build without arguments.
            Worlds[creature] = world = new(() => Build(creature));
        }

        return world;
    }

    private static SceneObject Build(SuperCreature creature)
    {
        // Floor is the height of the diorama's ground. Plinth, creature, chest, halo, camera and
        // chest room aim are all raised by it, so the composition stays the same on any home
        // ground.
        var diorama = Diorama.Of(creature.Home.Tiles);
        var biome = diorama.Biome;
        var model = BuildCreature(creature, out var room);
        // The order of the elements matters: Lens assigns camera, cull and lamp while the list is
        // being filled, so lamp can only be listed after it.
        var root = new SceneObject(creature.Name + "World")
        {
            diorama.Build(),
            new SceneObject("Plinth") { new MeshRenderer { Mesh = MuseumArt.Plinth(0xE8E2F4, 0xFFCC3A), SharedMaterial = Material.Scenery } }
                .At(0, diorama.Floor, 0),
            model.At(0, diorama.Floor + PLINTH_TOP + creature.Lift, 0).Turned(yaw: CREATURE_TURN).Scaled(CREATURE_SCALE),
            TreasureChest.Build(out _, out _).At(ChestPlace + (Vector3.UnitY * diorama.Floor)).Turned(yaw: 200).Scaled(0.5f),
            Glows.Halo(0xFFF0A0, 2.6f, 0.35f).At(0, diorama.Floor + 1.3f, 0),
            Lens(biome.FogColor, biome.Ambience, out var camera, out var cull, out var lamp).At(CameraPlace + (Vector3.UnitY * diorama.Floor)),
            lamp,
        };
        root.Add(new SuperCreatureMiniWorldBackground
        {
            worldCamera = camera,
            creature = room,
            cameraCull = cull,
            isOverrideCameraTransformForChestRoom = true,
            chestRoomCameraLocationInfo = ChestRoomSet.WorldCameraFor(LookAt + (Vector3.UnitY * (diorama.Floor + CHEST_ROOM_AIM_RISE))),
        });
        // The play camera's mask leaves this layer out and the lens's mask holds nothing else, so
        // the layer is set once everything has been added.
        return root.OnLayer(Layers.PREVIEW);
    }

    /// <summary>
    /// Leaves the creature field unassigned, unlike Build, and has no diorama, so nothing is raised
    /// by a floor.
    /// </summary>
    private static SceneObject BuildEmpty()
    {
        var ambience = new Ambience { Sun = Color.Hex(0xE8E0FF), Shade = Color.Hex(0x6050B8) };
        var root = new SceneObject("EmptyWorld")
        {
            new SceneObject("Sky") { new ParticleEmitter(Airs.Motes(0xFFF4FF)) { PlaysWhenEnabled = true } }.At(0, 2, 6),
            Glows.Halo(0xB8A0FF, 4, 0.4f).At(0, 1.5f, 4),
            Lens(Color.Hex(0x2A2070), ambience, out var camera, out var cull, out var lamp).At(CameraPlace),
            lamp,
        };
        // The aim is moved 4 units back to (0, 1.05, 4), the depth at which the halo hangs, since
        // no creature stands at the centre.
        root.Add(new SuperCreatureMiniWorldBackground
        {
            worldCamera = camera,
            cameraCull = cull,
            isOverrideCameraTransformForChestRoom = true,
            chestRoomCameraLocationInfo = ChestRoomSet.WorldCameraFor(LookAt + (Vector3.UnitZ * 4)),
        });
        return root.OnLayer(Layers.PREVIEW);
    }

    /// <summary>
    /// Returns the camera object for the caller to place; the lamp comes back separately and must
    /// be added to the root by the caller. Sky serves as both background and fog colour, so distant
    /// things fade into the backdrop without an edge.
    /// </summary>
    private static SceneObject Lens(Color sky, Ambience ambience, out Camera camera, out CameraCullController cull, out SceneObject lamp)
    {
        var lens = new SceneObject("Camera")
        {
            new Camera
            {
                FieldOfView = FIELD_OF_VIEW,
                FarClip = FAR_CLIP,
                BackgroundColor = sky,
                Ambience = ambience,
                Fog = Fog.Linear(sky, FOG_START, FOG_END),
                CullingMask = LayerMask.Of(Layers.PREVIEW),
            }.As(out camera),
        };
        // Only the direction counts, (0, -1.65, 11), about 8.5 degrees downward. It stays right
        // when Build lifts the camera, because the target rises by the same floor.
        lens.Transform.LocalRotation = Rotations.Look(LookAt - CameraPlace);
        var light = new Light { Ambience = ambience };
        // The light starts inactive; the cull controller below is given the reference to it.
        lamp = new SceneObject("Light") { light }.Inactive();
        cull = new CameraCullController { camera = camera, lightOnCull = light };
        lens.Add(cull);
        return lens;
    }

    /// <summary>
    /// Makes one child per mesh and hands the room component back through the out parameter, so
    /// that Build can link it to the background.
    /// </summary>
    private static SceneObject BuildCreature(SuperCreature creature, out RoomSuperCreature room)
    {
        var model = new SceneObject(creature.Name);
        List<SuperCreaturePart> parts = [];
        for (int i = 0; i < creature.PartMeshes.Count; i++)
        {
            var renderer = new MeshRenderer { Mesh = creature.PartMeshes[i], SharedMaterial = Material.Creature };
            // PartCenters is read with the index of PartMeshes, so it needs an entry for each
            // mesh, in the same order. The centre becomes a child of its part and follows the
            // part's transform.
            var center = new SceneObject("RevealCenter").At(creature.PartCenters[i]);
            var part = new SceneObject("Part" + (i + 1)) { renderer, center };
            model.Add(part);
            parts.Add(new SuperCreaturePart
            {
                part = part,
                sphereCenter = center.Transform,
                partToScale = part.Transform,
                originalMaterials = [renderer.Overrides],
                cutOutLevels = new MinMaxValue(0.05f, WHOLE_RADIUS),
            });
        }

        room = new RoomSuperCreature
        {
            state = creature.State,
            superCreatureParts = parts,
            isComingSoon = creature.IsComingSoon,
            effectHandlerPrefab = Bursts.Jackpot.Prototype,
            clippingAnimation = new() { duration = 2, curve = Curve.Linear },
            whiteOutAnimationInfo = new() { duration = 0.7f, curve = Curve.Linear },
        };
        model.Add(room);
        return model;
    }
}
