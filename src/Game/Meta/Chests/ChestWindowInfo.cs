using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Chests;

/// <summary>What the chest window is opened with: the chests in slot order, the camera that sees them, and the prizes on offer.</summary>
public sealed class ChestWindowInfo : BaseWindowInfo
{
    public ChestWindowInfo()
    {
    }

    public ChestWindowInfo(
        List<Transform> worldChests, Camera currentCamera, RoomSuperCreature? superCreature, string currentCreatureName, int extraReward)
    {
        this.worldChests = worldChests;
        this.currentCamera = currentCamera;
        this.superCreature = superCreature;
        this.currentCreatureName = currentCreatureName;
        this.extraReward = extraReward;
    }

    public List<Transform> worldChests = [];
    public Camera? currentCamera;
    public RoomSuperCreature? superCreature;
    public string currentCreatureName = "";

    /// <summary>Coins that the big prize pays when no creature is left to assemble.</summary>
    public int extraReward;
}
