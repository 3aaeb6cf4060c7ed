/*
 * Keeps a set of the parties that need the camera and switches it, with the images that show its
 * texture, on while the set isn't empty. Game events add and remove this class's own ids, and
 * other code can do the same through EnabledCamera. Both ways end in FollowRequests, which derives
 * the state from the whole set, so overlapping requests can end in any order.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Core.Cameras;

/// <summary>Runs the camera that draws 3D objects over the windows, for as long as anybody needs it.</summary>
public sealed class ObjectOverUICameraController : Singleton<ObjectOverUICameraController>
{
    internal Camera objectsCamera = null!;
    internal RenderTexture rendererTexture = null!;
    internal List<RawImage> renderTextureImages = [];
    internal CopyAnotherCameraSettings copyAnotherCameraSettings = null!;

    /// <summary>
    /// These ids carry no data. Each is a separate object, told apart by reference, so one request
    /// can't withdraw another.
    /// </summary>
    private readonly object winFlyingObjectId = new();
    private readonly object eatSpecialCreatureFlyingObjectId = new();
    private readonly object museumObjectId = new();
    private readonly object chestRoomId = new();
    /// <summary>
    /// A set, not a counter: the same id added twice is held once, and a single removal withdraws
    /// it.
    /// </summary>
    private readonly HashSet<object> objectWhoEnableTexture = [];

    /// <summary>
    /// The caller must withdraw with an id equal to the one it asked with, or the camera stays on.
    /// Withdrawing an id that isn't held changes nothing, as when a level is created before any has
    /// ended.
    /// </summary>
    public void EnabledCamera(bool isEnabled, object id)
    {
        if (isEnabled)
        {
            objectWhoEnableTexture.Add(id);
        }
        else
        {
            objectWhoEnableTexture.Remove(id);
        }

        FollowRequests();
    }

    protected override void Created()
    {
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        LevelManager.OnLevelCreated += LevelManager_OnLevelCreated;
        EnemySpawner.OnSpecialCreatureEaten += EnemySpawner_OnSpecialCreatureEaten;
        MissionManager.OnFlightComplete += MissionManager_OnFlightComplete;
        SuperCreaturesRoomController.OnShow += SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide += SuperCreaturesRoomController_OnHide;
        ChestRoomController.OnChestRoomEnter += ChestRoomController_OnChestRoomEnter;
        ChestRoomController.OnChestRoomExit += ChestRoomController_OnChestRoomExit;
    }

    protected override void Started()
    {
        rendererTexture.Resize(WindowManager.Instance.CanvasRectTransform.Rect.Size);
        // Puts the camera and images in step with the set even if no event has come yet, and keeps
        // requests made before this point.
        FollowRequests();
    }

    protected override void Destroyed()
    {
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        LevelManager.OnLevelCreated -= LevelManager_OnLevelCreated;
        EnemySpawner.OnSpecialCreatureEaten -= EnemySpawner_OnSpecialCreatureEaten;
        MissionManager.OnFlightComplete -= MissionManager_OnFlightComplete;
        SuperCreaturesRoomController.OnShow -= SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide -= SuperCreaturesRoomController_OnHide;
        ChestRoomController.OnChestRoomEnter -= ChestRoomController_OnChestRoomEnter;
        ChestRoomController.OnChestRoomExit -= ChestRoomController_OnChestRoomExit;
        // The texture is destroyed along with this controller, so nothing may draw to it or show
        // it afterwards.
        rendererTexture.Destroy();
    }

    private void FollowRequests()
    {
        bool isNeeded = objectWhoEnableTexture.Count > 0;
        objectsCamera.IsEnabled = isNeeded;
        renderTextureImages.ForEach(image => image.IsEnabled = isNeeded);
    }

    /// <summary>
    /// Held until the next level is created. If a chest room is entered and left in between, only
    /// chestRoomId goes and the camera stays on.
    /// </summary>
    private void LevelManager_OnLevelEnded(EndedLevelInfo info) => EnabledCamera(true, winFlyingObjectId);

    private void LevelManager_OnLevelCreated(CreatureChunk chunk) => EnabledCamera(false, winFlyingObjectId);

    private void EnemySpawner_OnSpecialCreatureEaten(Vector3 position) => EnabledCamera(true, eatSpecialCreatureFlyingObjectId);

    /// <summary>
    /// Several creatures eaten before this share one id, so the first completed flight withdraws
    /// the request for them all.
    /// </summary>
    private void MissionManager_OnFlightComplete() => EnabledCamera(false, eatSpecialCreatureFlyingObjectId);

    private void SuperCreaturesRoomController_OnShow() => EnabledCamera(true, museumObjectId);

    private void SuperCreaturesRoomController_OnHide() => EnabledCamera(false, museumObjectId);

    private void ChestRoomController_OnChestRoomEnter()
    {
        // Copied before the camera is switched on, so that its first picture already has the main
        // camera's field of view.
        copyAnotherCameraSettings.ForceCopy();
        EnabledCamera(true, chestRoomId);
    }

    private void ChestRoomController_OnChestRoomExit()
    {
        // Another request may keep the camera on after the room is left, so the field of view is
        // matched again here too.
        copyAnotherCameraSettings.ForceCopy();
        EnabledCamera(false, chestRoomId);
    }
}
