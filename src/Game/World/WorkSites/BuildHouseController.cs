/*
 * Grows a house out of the player's stack of wood. The first touch moves the state off None, which
 * turns later touches away. After the delay the stack gets the list of parts and calls
 * ShowBuildingPart with an index, which scales that part up from zero.
 */
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Woodwork;

namespace FinToFur.Game.World.WorkSites;

/// <summary>The wood on the player's back flies to it, and a house grows from it part by part.</summary>
public sealed class BuildHouseController : WorkSite
{
    internal List<BuildingBartInfo> buildingPartInfos = [];
    internal AnimationInfo showBuildingPartsAnimation = new();
    internal Location cameraOffsetLocationForBuilding;
    internal float delayToPlayThrowAnimation;

    private BuildingState buildingState;

    public BuildingState BuildingState => buildingState;

    public override bool IsTriggered => buildingState != BuildingState.None;

    protected override Location CameraFraming => cameraOffsetLocationForBuilding;

    protected override float DelayToDeliver => delayToPlayThrowAnimation;

    public void ShowBuildingPart(int index) => showBuildingPartsAnimation.Setup(
        buildingPartInfos[index].BuildingPartTransform.TweenScale(1, showBuildingPartsAnimation.duration), this);

    protected override void HideResult() => buildingPartInfos.ForEach(static part => part.BuildingPartTransform.LocalScale = Vector3.Zero);

    protected override bool Trigger()
    {
        if (buildingState != BuildingState.None)
        {
            return false;
        }

        buildingState = BuildingState.WoodFly;
        return true;
    }

    protected override void Welcome(Player player) => player.Creature.StartWalkAnimations();

    protected override void Deliver(Player player)
    {
        // Just the first thing in his arms is looked at, and if it isn't the stack, nothing is
        // built. A part whose last slot gets no piece stays hidden: with slots for 3 and 2 and a
        // stack of 4, the first part appears and the second doesn't.
        if (player.ObjectsInArms is [CollectWoodsPlayerComponent carrier, ..])
        {
            carrier.FlyToBuilding(buildingPartInfos, ShowBuildingPart);
        }
    }
}
