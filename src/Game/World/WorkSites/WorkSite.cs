using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.WorkSites;

/// <summary>
/// Where the player delivers what he carries. At his first touch it frames itself, shrinks its aim arrow, freezes him and
/// turns him to face it; after a delay the delivery begins. It never lets him go: the death of its own creature ends the level.
/// </summary>
public abstract class WorkSite : BaseGroundController
{
    internal Collider triggerCollider = null!;
    internal Creature creature = null!;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal AnimationInfo cameraAnimationInfo = new();
    internal SceneObject? aimArrow;
    internal AnimationInfo hideAimArrowAnimationInfo = new();

    private Creature? awaitedBody;
    private AnimationEventSender? heardSender;

    /// <summary>The player has touched it, and it is in use for good.</summary>
    public abstract bool IsTriggered { get; }

    /// <summary>The framing of the camera at the site: its position and angles are used.</summary>
    protected abstract Location CameraFraming { get; }

    /// <summary>From the touch to the start of the delivery, in seconds.</summary>
    protected abstract float DelayToDeliver { get; }

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        HideResult();
        StopAwaitingTouches();
        awaitedBody = player.Creature;
        awaitedBody.OnCollision += Player_OnCollision;
        creature.OnCollision += Creature_OnCollision;
        Listen();
    }

    /// <summary>Hides what only a delivery brings about.</summary>
    protected virtual void HideResult() { }

    /// <summary>Subscribes to the sender whose events drive the delivery, if the site has one.</summary>
    protected virtual void Listen() { }

    /// <summary>Moves the site into use, and answers whether it was free.</summary>
    protected abstract bool Trigger();

    /// <summary>He has just been frozen and turned to the site.</summary>
    protected virtual void Welcome(Player player) { }

    protected abstract void Deliver(Player player);

    /// <summary>Tweens the camera's offset to the framing, keeping the angles it has and the scale it had.</summary>
    protected virtual void MoveCamera(CameraController camera, Player player)
    {
        var oldScale = camera.OffsetLocation.scale;
        cameraAnimationInfo.Setup(
            Tweens.To(
                () => camera.OffsetLocation.localPosition,
                newOffset => camera.OffsetLocation = new(newOffset, camera.OffsetLocation.localEulerAngles, oldScale),
                CameraFraming.localPosition,
                cameraAnimationInfo.duration),
            this);
    }

    /// <summary>The events of this sender's clips drive the delivery from now on.</summary>
    protected void ListenTo(AnimationEventSender sender)
    {
        heardSender?.OnEvent -= AnimationEventSender_OnEvent;
        heardSender = sender;
        sender.OnEvent += AnimationEventSender_OnEvent;
    }

    protected virtual void AnimationEventSender_OnEvent(int index) { }

    protected override void Destroyed()
    {
        StopAwaitingTouches();
        heardSender?.OnEvent -= AnimationEventSender_OnEvent;
        Tweens.Kill(this);
    }

    private void StopAwaitingTouches()
    {
        awaitedBody?.OnCollision -= Player_OnCollision;
        creature.OnCollision -= Creature_OnCollision;
    }

    private void TakeOver(Player player)
    {
        var camera = CameraController.Instance;
        MoveCamera(camera, player);
        camera.SetAngle(CameraFraming.localEulerAngles, cameraAnimationInfo);
        if (aimArrow.Exists())
        {
            hideAimArrowAnimationInfo.Setup(aimArrow.Transform.TweenScale(0, hideAimArrowAnimationInfo.duration), this);
        }

        player.ChangeMovementState(false);
        float angle = CustomMath.YAngle(Transform.Position - player.Transform.Position);
        rotatePlayerAnimationInfo.Setup(player.Creature.Rigidbody.TweenRotation(new(0, angle, 0), rotatePlayerAnimationInfo.duration), this);
        Welcome(player);
        Tweens.Delay(DelayToDeliver, () => Deliver(player)).WithId(this).WithTarget(player);
    }

    private void Player_OnCollision(Collider other)
    {
        if (other == triggerCollider && CurrentPlayer is { } player && Trigger())
        {
            player.Creature.OnCollision -= Player_OnCollision;
            TakeOver(player);
        }
    }

    private void Creature_OnCollision(Collider other)
    {
        creature.OnCollision -= Creature_OnCollision;
        creature.IsTriggerCollisionEnabled = false;
    }
}
