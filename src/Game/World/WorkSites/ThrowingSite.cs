using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.WorkSites;

/// <summary>A site on which the player throws his load. The player's clips drive the delivery.</summary>
public abstract class ThrowingSite : WorkSite
{
    public const string TROW_ANIMATION_TRIGGER = "Throw";

    /// <summary>The event that a clip sends at the moment that its deed is done.</summary>
    public const int RELEASE_EVENT = 0;

    /// <summary>The event that a clip sends at its end.</summary>
    public const int END_EVENT = 1;

    internal Location cameraOffsetLocationForThrowing;
    internal float delayToPlayThrowAnimation;

    protected override Location CameraFraming => cameraOffsetLocationForThrowing;

    protected override float DelayToDeliver => delayToPlayThrowAnimation;

    /// <summary>What lies on the site after the throw.</summary>
    protected abstract List<Transform> Load { get; }

    protected override void HideResult() => Load.ForEach(static piece => piece.SceneObject.SetActive(false));

    protected override void Listen()
    {
        if (CurrentPlayer.Exists())
        {
            ListenTo(CurrentPlayer.AnimationEventSender);
        }
    }

    protected override void Deliver(Player player) => player.SetTriggerHash(Animator.Hash(TROW_ANIMATION_TRIGGER));

    protected void LandLoad()
    {
        CurrentPlayer?.DisableGameObjectInArm();
        Load.ForEach(static piece => piece.SceneObject.SetActive(true));
    }
}
