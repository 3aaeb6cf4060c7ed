namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The museum's miniature worlds, in a row far away. Only the world of the portal in front and its neighbours are on, and their
/// cameras move against the portals' offsets so that each world seems to lie behind its portal. Each camera draws only what
/// shows through its portal, and nothing while the portal is out of sight.
/// </summary>
public sealed class SuperCreatureRoomMiniWorldsGroup : Component
{
    public const float MINI_WORLDS_POSITION_OFFSET = 100;
    public const float STATIC_CAMERA_FACTOR = -1.5f;

    private readonly List<WorldInfo> worlds = [];
    private readonly Dictionary<Transform, Vector3> camerasCenterPoint = [];
    private readonly HashSet<Transform> activatedWorlds = [];

    internal Vector3 scrollCenter;

    public IReadOnlyList<WorldInfo> Worlds => worlds;

    /// <summary>The cameras whose resting places are remembered.</summary>
    public int KnownCameraCount => camerasCenterPoint.Count;

    /// <param name="emptyPlaceholder">The world already stands in the row for another portal, and keeps its place.</param>
    public void AddNewWorlds(SuperCreatureGroupPlaceholder creaturePlaceholder, SuperCreatureMiniWorldBackground miniWorld, bool emptyPlaceholder)
    {
        if (!emptyPlaceholder)
        {
            miniWorld.Transform.SetParent(Transform);
            miniWorld.Transform.Position = new Vector3(worlds.Count * MINI_WORLDS_POSITION_OFFSET, Transform.Position.Y, Transform.Position.Z);
            miniWorld.DisablePhrase();
        }

        var camera = miniWorld.Camera.Transform;
        miniWorld.Camera.SeenThrough = creaturePlaceholder.PortalPlane;
        worlds.Add(new WorldInfo(creaturePlaceholder, camera, miniWorld));
        camerasCenterPoint.TryAdd(camera, camera.Position);
    }

    public void Init(Vector3 scrollCenter) => this.scrollCenter = scrollCenter;

    public void UpdateCurrentWorld(SuperCreatureGroupPlaceholder? currentPlaceholder)
    {
        int index = worlds.FindIndex(world => world.creatureGroupPlaceholder == currentPlaceholder);
        int lo = Math.Max(index - 1, 0);
        int hi = Math.Clamp(index + 1, 0, Math.Max(worlds.Count - 1, 0));
        activatedWorlds.Clear();
        for (int j = 0; j < worlds.Count; j++)
        {
            var world = worlds[j];
            if (j < lo || j > hi)
            {
                if (!activatedWorlds.Contains(world.camera))
                {
                    world.miniWorld.SceneObject.SetActive(false);
                }

                continue;
            }

            world.miniWorld.CameraCull.EnableRender(true, false);
            world.miniWorld.SceneObject.SetActive(true);

            // A world behind two portals is drawn for the one whose offset its camera takes.
            world.miniWorld.Camera.SeenThrough = world.creatureGroupPlaceholder.PortalPlane;
            float offset = (scrollCenter.X - world.creatureGroupPlaceholder.Transform.Position.X) * STATIC_CAMERA_FACTOR;
            world.camera.Position = world.camera.Position with { X = camerasCenterPoint[world.camera].X + offset };
            activatedWorlds.Add(world.camera);
        }
    }

    /// <summary>Only the world in front goes on drawing; one that never drew draws once more to have a picture.</summary>
    public void LockAnotherWorlds(SuperCreatureGroupPlaceholder? placeholder)
    {
        foreach (var world in worlds)
        {
            var cull = world.miniWorld.CameraCull;
            if (world.creatureGroupPlaceholder == placeholder)
            {
                cull.EnableRender(true, false);
            }
            else
            {
                cull.EnableRender(false, !cull.IsAnythingRenderer);
            }
        }
    }

    /// <summary>Destroys the worlds and forgets their cameras, which are destroyed with them.</summary>
    public void DestroyAll()
    {
        foreach (var world in worlds)
        {
            // Off at once: a world drawn once more before the end of the frame would take the level's fog away again.
            world.miniWorld.SceneObject.SetActive(false);
            world.miniWorld.SceneObject.Destroy();
        }

        worlds.Clear();
        camerasCenterPoint.Clear();
    }

    /// <summary>A portal, its world and the world's camera.</summary>
    public readonly record struct WorldInfo(
        SuperCreatureGroupPlaceholder creatureGroupPlaceholder, Transform camera, SuperCreatureMiniWorldBackground miniWorld);
}
