using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>Throws spears as its bearer's animation dictates, and flies each until it hits something.</summary>
public sealed class SpearWeapon : DistanceWeapon
{
    public const float MIN_FLY_TIME = 0.3f;

    /// <summary>How far behind the hand the look for a blocked throw begins.</summary>
    private const float CLEARANCE_BEHIND = 5;

    /// <summary>A spear this far below its thrower has found no ground, and never will.</summary>
    private const float LOST_DEPTH = 30;

    internal SpearWeaponEvents spearWeaponEvents = null!;
    internal Transform spearStartPoint = null!;
    internal Ammo spearAmmoPrefab = null!;
    internal int ammoPoolCount = 1;

    /// <summary>The weight of the downward tilt of a spear that has passed the end of its arc.</summary>
    internal float idleRotateSpeed;

    /// <summary>Real seconds from a throw to <see cref="WeaponState.Reload"/>. The animation's ready event must come later.</summary>
    internal float delayAfterShootValue;

    internal float flySpeed;
    internal float delayBeforeSpearStartRotate;
    internal float rotateSpeed;

    /// <summary>How far the arc's middle control point lies off the straight line.</summary>
    internal MinMaxVector3 spearCurveMovement;

    internal Curve accelerationFlySpeedCurve = Curve.Linear;
    internal MinMaxValue spearContactDepth;

    /// <summary>How far from a fallen bearer his spear comes down.</summary>
    internal float dropDistance;

    internal LayerMask collisionLayers;
    internal LayerMask enemyLayers;

    private readonly List<SpearAmmoInfo> shootedAmmo = [];
    private SpearPool ammoPool = null!;
    private Tween delayAfterShootTween = null!;
    private RangeWeaponTarget? target;
    private Ammo? currentAmmo;
    private float currentAccurancy;
    private MinMaxVector3 currentSpearCurveMovement;

    public int FlyingCount => shootedAmmo.Count;

    public override void Atack(RangeWeaponTarget? atackTarget, float accurancy)
    {
        (target, currentAccurancy) = (atackTarget, accurancy);
        if (!target.Exists())
        {
            CurrentWeaponState = WeaponState.ReadyToShoot;
        }
        else if (CurrentWeaponState == WeaponState.ReadyToShoot)
        {
            CurrentWeaponState = WeaponState.PrepareShooting;
        }
    }

    public override void Drop()
    {
        if (currentAmmo != null)
        {
            var start = spearStartPoint.Position;
            var end = Transform.Position + Chance.Rules.OnCircle.OnGround() * dropDistance;
            Launch(null, [start, (start + end) / 2 + spearCurveMovement.maxValue, end]);
        }
    }

    public void SetDebugAccurancy(float accurancy) => currentAccurancy = accurancy;

    /// <summary>Fills the hand, unless the last throw was called off and it is still full.</summary>
    public void GiveNewSpear() => currentAmmo ??= TakeInHand();

    public void ShootToTarget()
    {
        if (CurrentWeaponState == WeaponState.None || !target.Exists())
        {
            return;
        }

        var aimed = target;
        var zone = WeightHandler.GetRandom(aimed.RandomCircleZones);
        var start = spearStartPoint.Position;
        var end = zone.GetRandomPoint(aimed.Transform.Position, currentAccurancy);
        var middle = (start + end) / 2;
        if (CurrentWeaponState == WeaponState.ReadyToShoot && IsBlocked(start, middle))
        {
            return;
        }

        CurrentWeaponState = WeaponState.Shooting;
        currentSpearCurveMovement = zone.isRewriteAmmoCurveMovement ? zone.spearCurveMovement : spearCurveMovement;
        Launch(aimed, [start, middle + currentSpearCurveMovement.RandomValue(), end]);
        delayAfterShootTween.Restart();
    }

    protected override void Created() => ammoPool = new SpearPool(spearAmmoPrefab, Transform);

    protected override void Started()
    {
        delayAfterShootTween = Tweens.Delay(delayAfterShootValue, () => ChangeStateIfArmed(WeaponState.Reload)).WithId(this).Paused();
        ammoPool.Fill(ammoPoolCount);
        GiveNewSpear();
        spearWeaponEvents.OnShoot += SpearWeaponEvents_OnShoot;
        spearWeaponEvents.OnReload += SpearWeaponEvents_OnReload;
        spearWeaponEvents.OnReadyToShoot += SpearWeaponEvents_OnReadyToShoot;
        RangeWeaponTarget.OnInvisible += RangeWeaponTarget_OnInvisible;
    }

    protected override void Update()
    {
        for (int i = shootedAmmo.Count - 1; i >= 0; i--)
        {
            if (!shootedAmmo[i].Ammo.Exists() || !Fly(shootedAmmo[i], GameManager.DeltaTime))
            {
                shootedAmmo.RemoveAt(i);
            }
        }
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        spearWeaponEvents.OnShoot -= SpearWeaponEvents_OnShoot;
        spearWeaponEvents.OnReload -= SpearWeaponEvents_OnReload;
        spearWeaponEvents.OnReadyToShoot -= SpearWeaponEvents_OnReadyToShoot;
        RangeWeaponTarget.OnInvisible -= RangeWeaponTarget_OnInvisible;
        ammoPool.DestroyAll();
    }

    private Ammo TakeInHand()
    {
        var ammo = ammoPool.Take();
        ammo.Transform.SetParent(spearStartPoint, keepWorldPose: false);
        ammo.ResetAmmo();
        return ammo;
    }

    private bool IsBlocked(Vector3 start, Vector3 middle)
    {
        var origin = start - (middle - start).Normalized() * CLEARANCE_BEHIND;
        return PhysicsQuery.Raycast(origin, middle - origin, out _, Vector3.Distance(origin, middle), collisionLayers, hitTriggers: false);
    }

    private void Launch(RangeWeaponTarget? aimed, Vector3[] arc)
    {
        var ammo = currentAmmo ?? TakeInHand();
        currentAmmo = null;
        ammo.Transform.SetParent(null);
        float distance = Vector3.Distance(aimed?.Transform.Position ?? arc[^1], ammo.Transform.Position);
        float timeToFly = MathF.Max(distance / flySpeed, MIN_FLY_TIME);
        var flight = new SpearAmmoInfo(arc, ammo, aimed, timeToFly);
        shootedAmmo.Add(flight);
        ammo.Transform.Position = flight.Advance(GameManager.DeltaTime, accelerationFlySpeedCurve);
        ammo.OnLaunch();
    }

    /// <summary>Moves a spear on, and tells whether it is still in the air.</summary>
    private bool Fly(SpearAmmoInfo flight, float deltaTime)
    {
        var spear = flight.Ammo.Transform;
        var position = spear.Position;
        var forward = spear.Forward;
        var next = flight.IsPastArc ? position + forward * flySpeed * deltaTime : flight.Advance(deltaTime, accelerationFlySpeedCurve);
        var step = next - position;
        if (flight.IsPastArc || flight.CurrentTime >= delayBeforeSpearStartRotate)
        {
            var heading = flight.IsPastArc ? step - Vector3.UnitY * idleRotateSpeed : step;
            spear.Rotation = spear.Rotation.SlerpTo(spear.Rotation.LookingAlong(heading), rotateSpeed * deltaTime);
        }

        if (CheckStopCollisions(position, step, out var hit))
        {
            spear.Position = hit.Point + forward * spearContactDepth.RandomValue();
            Strike(flight, hit);
            return false;
        }

        spear.Position = next;
        flight.FollowTarget();
        if (next.Y < Transform.Position.Y - LOST_DEPTH)
        {
            Recall(flight.Ammo);
            return false;
        }

        return true;
    }

    /// <summary>The ray begins a unit behind the spear, and so finds a beast that has walked into it.</summary>
    private bool CheckStopCollisions(Vector3 position, Vector3 step, out RayHit hit) =>
        PhysicsQuery.Raycast(position - step.Normalized(), step, out hit, step.Length() + 1, collisionLayers, hitTriggers: false);

    private void Strike(SpearAmmoInfo flight, RayHit hit)
    {
        flight.Ammo.OnHit(hit.Collider);

        // The shrinking starts before the wound, so that a victim who vanishes at once can cut it short.
        Recall(flight.Ammo);
        if (enemyLayers.Contains(hit.Transform.SceneObject.Layer) && flight.Target.Exists())
        {
            flight.Ammo.OnHit(flight.Target);
        }
    }

    private void Recall(Ammo ammo) => ammo.Hide(() => ammoPool.Put(ammo), Transform);

    /// <summary>The rest of a throw must not arm a bearer who was disarmed in the middle of it.</summary>
    private void ChangeStateIfArmed(WeaponState state)
    {
        if (CurrentWeaponState != WeaponState.None)
        {
            CurrentWeaponState = state;
        }
    }

    private void SpearWeaponEvents_OnShoot() => ShootToTarget();

    private void SpearWeaponEvents_OnReload() => GiveNewSpear();

    private void SpearWeaponEvents_OnReadyToShoot() => ChangeStateIfArmed(WeaponState.ReadyToShoot);

    /// <summary>A hidden enemy may begin another life elsewhere, where no spear must follow it.</summary>
    private void RangeWeaponTarget_OnInvisible(WeaponTarget hidden)
    {
        if (target == hidden)
        {
            target = null;
        }

        foreach (var flight in shootedAmmo)
        {
            if (flight.Target == hidden)
            {
                flight.Target = null;
            }
        }
    }
}
