using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.WorkSites;

/// <summary>
/// Where the player delivers what he carries. At his touch it takes over the camera and him, once and for good: the death of its
/// own creature ends the level.
/// </summary>
public abstract class WorkSite : BaseGroundController
{
    internal Collider triggerCollider = null!;
    internal Creature creature = null!;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal Location cameraOffsetLocation;

    /// <summary>He may come from any side, so the framing is shifted by this share of the way from him to the site.</summary>
    internal float cameraShiftToSite;

    internal AnimationInfo cameraAnimationInfo = new();
    internal float delayToDeliver;
    internal SceneObject? aimArrow;
    internal AnimationInfo hideAimArrowAnimationInfo = new();

    private Creature? awaitedBody;
    private AnimationEventSender? heardSender;

    public bool IsTriggered { get; private set; }

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        HideResult();
        StopAwaitingTouches();
        awaitedBody = player.Creature;
        awaitedBody.OnCollision += Player_OnCollision;
        creature.OnCollision += Creature_OnCollision;
    }

    /// <summary>Hides what only a delivery brings about.</summary>
    protected virtual void HideResult() { }

    /// <summary>He has just been stopped at the site.</summary>
    protected virtual void Welcome(Player player) { }

    protected abstract void Deliver(Player player);

    protected virtual void MoveCamera(CameraController camera, Vector3 offset, Player player) =>
        camera.GlideTo(offset, cameraAnimationInfo, this);

    /// <summary>The events of this sender's clips drive the delivery from now on.</summary>
    protected void ListenTo(AnimationEventSender sender)
    {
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
        var way = (Transform.Position - player.Transform.Position).Flat();
        var camera = CameraController.Instance;
        MoveCamera(camera, cameraOffsetLocation.localPosition + way * cameraShiftToSite, player);
        camera.SetAngle(cameraOffsetLocation.localEulerAngles, cameraAnimationInfo);
        ShrinkAway(aimArrow?.Transform);
        ShrinkAway(player.Creature.HealthBar?.Transform);
        EnemySpawner.Instance.SendAllAway();
        LevelManager.Instance.CurrentLevel?.IsDelivering = true;

        var hold = new PlayerHold(this);
        hold.Take(player);
        hold.Turn(player, CustomMath.YAngle(way), rotatePlayerAnimationInfo);
        player.SetInvisible(this, true);
        player.Creature.StartWalkAnimations();
        Welcome(player);
        Tweens.Delay(delayToDeliver, () =>
        {
            // Food that strayed into him would have him bite, and that would cut his clip short.
            player.ToggleCollisions(false);
            Deliver(player);
        }).WithId(this).WithTarget(player);
    }

    private void ShrinkAway(Transform? sign)
    {
        if (sign.Exists())
        {
            hideAimArrowAnimationInfo.Setup(sign.TweenScale(0, hideAimArrowAnimationInfo.duration), this);
        }
    }

    private void Player_OnCollision(Collider other)
    {
        if (!IsTriggered && other == triggerCollider && CurrentPlayer is { } player)
        {
            IsTriggered = true;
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
