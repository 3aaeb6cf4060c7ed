namespace FinToFur.Game.Meta.Chests;

/// <summary>The chest room's set: the chest slots, where the camera stands, the key, and the air of the room.</summary>
public sealed class ChestRoomInfo : Component
{
    internal List<Transform> chestsContainers = [];
    internal Chest chestPrefab = null!;

    /// <summary>The look of the chests where no miniature world brings its own.</summary>
    internal ChestInfo defaultChestVisual = null!;
    internal Transform cameraPoint = null!;
    internal ChestRoomKey key = null!;

    /// <summary>Where a won part flies to while no portal shows the creature.</summary>
    internal Transform partLandingPoint = null!;

    /// <summary>The room's own air, applied while it shows.</summary>
    internal Fog fog;
}
