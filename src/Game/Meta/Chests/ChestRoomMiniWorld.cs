using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Museum;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// How a super creature's miniature world is fitted into the chest room: which creature is being assembled, where its
/// world stands, what it brings into the room, and where a point of it is seen through the room's portal.
/// </summary>
internal static class ChestRoomMiniWorld
{
    /// <summary>
    /// The first creature of the list that is neither complete nor still to come, with its settings; none when every one is.
    /// </summary>
    public static SuperCreatureSavedData? FirstToAssemble(GameMetaInfo gameMeta, out SuperCreatureMetaInfo? meta)
    {
        foreach (var entry in gameMeta.SuperCreaturesInfos)
        {
            var savedData = SuperCreatureStorage.GetSuperCreatureSavedData(entry.creature.state);
            if (!savedData.IsCollected && !entry.creature.isComingSoon)
            {
                meta = gameMeta.GetCreatureMetaInfo(savedData.CreatureState);
                return savedData;
            }
        }

        meta = null;
        return null;
    }

    /// <summary>Destroys a world left from an earlier setup and what it brought into the room.</summary>
    public static void Clear(SuperCreatureMiniWorldBackground? world, List<SceneObject> extras)
    {
        if (world.Exists())
        {
            world.SceneObject.Destroy();
        }

        foreach (var extra in extras)
        {
            if (extra.Exists())
            {
                extra.Destroy();
            }
        }

        extras.Clear();
    }

    /// <summary>
    /// Builds the world behind the room's camera at the given height, with what its template brings into the room and changes
    /// about it, and shows it in the room's portal.
    /// </summary>
    public static SuperCreatureMiniWorldBackground Place(
        ChestRoomInfo room, SuperCreatureMiniWorldBackground template, float height, List<SceneObject> extras)
    {
        var forward = room.cameraPoint.Forward;
        var world = template.Instantiate(room.Transform);
        const float distance = ChestRoomController.WORLD_DISTANCE_FROM_CAMERA;
        world.Transform.Position = new Vector3(-distance * forward.X, height, -distance * forward.Z);
        world.Transform.Rotation = template.Transform.Rotation;
        if (template.AdditionalEnvironmentToChestRoom is { } extraTemplate)
        {
            extras.Add(extraTemplate.Instantiate(room.creaturesPlaceholder.Transform));
        }

        if (template.IsOverrideCameraTransformForChestRoom)
        {
            var pose = world.ChestRoomCameraLocationInfo;
            world.Camera.Transform.LocalPosition = pose.localPosition;
            world.Camera.Transform.LocalEulerAngles = pose.localEulerAngles;
        }

        if (template.OverriddenPlateMaterials.Count > 0)
        {
            room.plateMesh.SharedMaterials = template.OverriddenPlateMaterials;
        }

        if (world.SuperCreature.Exists() && world.IsOverrideCreatureTransformForChestRoom)
        {
            world.ChestRoomCreatureLocalPosition.ApplyLocalLocationImmediately(world.SuperCreature.Transform);
        }

        room.creaturesPlaceholder.SetPortalTexture(world.RenderTexture);

        // Only what the arch shows of the world is drawn.
        world.Camera.SeenThrough = room.creaturesPlaceholder.PortalPlane;
        world.CameraCull.EnableRender(true, false);
        return world;
    }

    /// <summary>The creature shows the parts that are owned, and the others not yet.</summary>
    public static void ShowOwnedParts(RoomSuperCreature creature)
    {
        var completed = creature.SuperCreatureSavedData.PartCompleted;
        var parts = creature.SuperCreatureParts;
        for (int i = 0; i < parts.Count; i++)
        {
            if (i < completed.Count && completed[i])
            {
                creature.ForceShowPart(parts[i]);
            }
            else
            {
                creature.ForceHidePart(parts[i]);
            }
        }
    }

    /// <summary>
    /// The spot of the room that lies before the room's camera as the point lies before the world's camera, which is where
    /// the point is seen through the portal.
    /// </summary>
    public static Vector3 WhereSeen(SuperCreatureMiniWorldBackground world, ChestRoomInfo room, Vector3 point) =>
        room.cameraPoint.TransformPoint(world.Camera.Transform.InverseTransformPoint(point));
}
