using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Meta.Chests;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// A super creature's small world, far from everything, with its own camera, light and fog. The camera draws by hand into a
/// picture the size of the screen, which a portal shows.
/// </summary>
public sealed class SuperCreatureMiniWorldBackground : Component
{
    internal SceneObject? creaturePhrase;
    internal SceneObject? additionalEnvironmentToCreatureStand;
    internal SceneObject? additionalEnvironmentToChestRoom;
    internal Camera worldCamera = null!;
    internal RoomSuperCreature? creature;
    internal ChestInfo? chestPrefab;
    internal RenderTexture? renderTexture;
    internal CameraCullController cameraCull = null!;
    internal bool isOverrideCreatureTransformForChestRoom;
    internal Location chestRoomCreatureLocalPosition;
    internal bool isOverrideCameraTransformForChestRoom;
    internal Location chestRoomCameraLocationInfo;
    internal List<Material> overriddenPlateMaterials = [];

    public Camera Camera => worldCamera;

    public RoomSuperCreature? SuperCreature => creature;

    public CameraCullController CameraCull => cameraCull;

    public ChestInfo? ChestPrefab => chestPrefab;

    public SceneObject? AdditionalEnvironmentToCreatureStand => additionalEnvironmentToCreatureStand;

    public SceneObject? AdditionalEnvironmentToChestRoom => additionalEnvironmentToChestRoom;

    public bool IsOverrideCreatureTransformForChestRoom => isOverrideCreatureTransformForChestRoom;

    public Location ChestRoomCreatureLocalPosition => chestRoomCreatureLocalPosition;

    public bool IsOverrideCameraTransformForChestRoom => isOverrideCameraTransformForChestRoom;

    public Location ChestRoomCameraLocationInfo => chestRoomCameraLocationInfo;

    public IReadOnlyList<Material> OverriddenPlateMaterials => overriddenPlateMaterials;

    /// <summary>The picture, made at the screen's size when first asked for.</summary>
    public RenderTexture RenderTexture
    {
        get
        {
            if (!renderTexture.Exists())
            {
                renderTexture = new RenderTexture(Screen.Size) { Name = SceneObject.Name };
            }

            return renderTexture;
        }
    }

    public void DisablePhrase() => creaturePhrase?.SetActive(false);

    protected override void Created()
    {
        // A preset picture may have been made for another screen.
        if (renderTexture.Exists() && renderTexture.Size != Screen.Size)
        {
            renderTexture.Resize(Screen.Size);
        }

        worldCamera.TargetTexture = RenderTexture;
    }

    protected override void Destroyed() => renderTexture?.Destroy();
}
