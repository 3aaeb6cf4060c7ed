/*
 * Starts a mill when the player first touches it. Its own animation drives it rather than his:
 * Deliver plays the starting clip after the delay, and the event this sends switches to the idle
 * clip. On the touch the camera stops following the player, and his bag is hidden.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Looks;

namespace FinToFur.Game.World.WorkSites;

/// <summary>Takes the farmer's bag, and sets its sails turning while the camera stands back to show it whole.</summary>
public sealed class MillController : WorkSite
{
    /// <summary>The event that the starting clip sends when the sails are up to speed.</summary>
    public const int STARTED_EVENT = 0;

    internal ClipPlayer animation = null!;
    internal string startAnimationTriggerName = null!;
    internal string idleAnimationTriggerName = null!;
    internal AnimationEventSender animationEventSender = null!;
    internal Location cameraOffsetLocation;
    internal float delayToStartActionAnimation;

    private bool isTriggered;

    public override bool IsTriggered => isTriggered;

    protected override Location CameraFraming => cameraOffsetLocation;

    protected override float DelayToDeliver => delayToStartActionAnimation;

    protected override void Listen() => ListenTo(animationEventSender);

    protected override bool Trigger()
    {
        bool wasFree = !isTriggered;
        isTriggered = true;
        return wasFree;
    }

    protected override void MoveCamera(CameraController camera, Player player)
    {
        // The base tweens the camera's offset; here following stops and the camera itself moves.
        // Its goal is fixed at the touch: a player at (10, 0, 5) and an offset of (0, 8, -6) give
        // (10, 8, -1).
        camera.IsFollowing = false;
        cameraAnimationInfo.Setup(
            camera.Transform.TweenPosition(player.Transform.Position + cameraOffsetLocation.localPosition, cameraAnimationInfo.duration), this);
    }

    protected override void Welcome(Player player)
    {
        player.Creature.StartWalkAnimations();
        HideShowVisualViaOcclusionField.CanHideOcclusion = false;
        // For a player without this component the step is passed over.
        player.Get<AnimatablePlayer>()?.farmingBag.Hide(isImmediately: false);
    }

    protected override void Deliver(Player player) => animation.Play(startAnimationTriggerName);

    protected override void AnimationEventSender_OnEvent(int index)
    {
        if (index == STARTED_EVENT)
        {
            animation.Play(idleAnimationTriggerName);
        }
    }
}
