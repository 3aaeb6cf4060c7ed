using FinToFur.Game.Meta.Museum;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The chest room's set: the chest slots, where the camera stands, the key, the portal onto the miniature world of the
/// creature being assembled, and the plate that counts its parts.
/// </summary>
public sealed class ChestRoomInfo : Component
{
    internal List<Transform> chestsContainers = [];
    internal Chest chestPrefab = null!;

    /// <summary>The look of the chests where no miniature world brings its own.</summary>
    internal ChestInfo defaultChestVisual = null!;
    internal Transform cameraPoint = null!;
    internal ChestRoomKey key = null!;
    internal SuperCreatureGroupPlaceholder creaturesPlaceholder = null!;
    internal Text plateText = null!;
    internal MeshRenderer plateMesh = null!;
}
