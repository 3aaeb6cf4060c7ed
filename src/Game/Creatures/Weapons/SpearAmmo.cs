using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>A spear. Its pivot is its point, by which it sticks in what it hits and into which it shrinks.</summary>
public sealed class SpearAmmo : Ammo, IPlayerDamageObject
{
    internal TrailRenderer trail = null!;

    /// <summary>Until it has swung into its path, where the trail would draw a hook.</summary>
    internal float trailDelay;

    internal EffectHandler creatureHitEffect = null!;
    internal EffectHandler groundHitEffect = null!;

    /// <summary>Swings about the point after a hit, by so many degrees of pitch over a time from 0 to 1.</summary>
    internal MeshRenderer shaft = null!;

    internal Curve quiver = Curve.Constant(0);
    internal float quiverDuration;

    private readonly object scaleDownAnimationId = new();

    /// <summary>The creature that it sticks in and the one that it hurt, which need not be the same.</summary>
    private readonly List<Creature> struck = [];

    private Action? scaleCompleteAction;
    private Vector3 startLocalPosition;
    private Quaternion startLocalRotation;
    private Vector3 startLocalScale;

    public Vector3 AtackForce => Transform.TransformDirection(atackForce);

    public int Damage => damage;

    public bool IsPlayer => false;

    public override void OnLaunch()
    {
        Tweens.Wait(trailDelay, () => trail.IsEnabled = true).WithId(this);
        MatchBearer();
    }

    public override void OnHit(RangeWeaponTarget target)
    {
        Watch(target.Creature);
        target.Creature.ForceTriggerEnter(trigger);
    }

    public override void OnHit(Collider target)
    {
        Transform.SetParent(target.Transform);
        MatchBearer();
        var carrier = target.GetInParents<Creature>();
        if (carrier != null)
        {
            Watch(carrier);
        }

        (carrier != null ? creatureHitEffect : groundHitEffect).PlayLoopingEffect(isNeedLoop: false);
        Tweens.Between(0, 1, quiverDuration, time => shaft.Transform.LocalEulerAngles = new(quiver.Evaluate(time), 0, 0)).WithId(this);
        Tweens.Wait(trail.Life, () => trail.IsEnabled = false).WithId(this);
    }

    public override void OnHit()
    {
    }

    public override void ResetAmmo()
    {
        Tweens.Complete(scaleDownAnimationId);
        Tweens.Kill(this);
        creatureHitEffect.Clear();
        groundHitEffect.Clear();
        trigger.IsEnabled = trail.IsEnabled = false;
        shaft.Transform.LocalRotation = Quaternion.Identity;
        MatchBearer();
        Transform.LocalPosition = startLocalPosition;
        Transform.LocalRotation = startLocalRotation;
        Transform.LocalScale = startLocalScale;
    }

    public override void Hide(Action? onComplete, Transform? parentOnComplete)
    {
        scaleCompleteAction = () =>
        {
            StopWatching();
            onComplete?.Invoke();
            if (parentOnComplete.Exists())
            {
                Transform.SetParent(parentOnComplete, keepWorldPose: false);
            }
            else
            {
                SceneObject.Destroy();
            }
        };
        hideAnimatioinInfo.Setup(Transform.TweenScale(Vector3.Zero, hideAnimatioinInfo.duration), scaleDownAnimationId)
            .WhenCompleted(scaleCompleteAction);
    }

    protected override void Created()
    {
        startLocalPosition = Transform.LocalPosition;
        startLocalRotation = Transform.LocalRotation;
        startLocalScale = Transform.LocalScale;
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(scaleDownAnimationId);
        StopWatching();
    }

    /// <summary>Figures are drawn shorter than they stand. A spear that was not would float beside the fist or the flank.</summary>
    private void MatchBearer()
    {
        var bearer = GetInParents<SkinnedRenderer>();
        (shaft.Anchor, shaft.KeepsProportions) = (bearer?.Transform, bearer is { KeepsProportions: true });
    }

    private void Watch(Creature creature)
    {
        if (!struck.Contains(creature))
        {
            struck.Add(creature);
            creature.OnVisibleChanged += Creature_OnVisibleChanged;
        }
    }

    private void StopWatching()
    {
        foreach (var creature in struck)
        {
            creature.OnVisibleChanged -= Creature_OnVisibleChanged;
        }

        struck.Clear();
    }

    private void Creature_OnVisibleChanged() => Tweens.Complete(scaleDownAnimationId);
}
