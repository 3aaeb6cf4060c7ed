/*
 * Aims in a loop with the weapon. While the pawn is armed, Tick looks for the nearest target and
 * offers it to the spear; the spear's state changes come back through Spear_OnWeaponStateChange,
 * which sets the flags that let Tick search and Look answer. Arm has to come first: until then
 * Tick does nothing and Look is null.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Weapons;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Picks a pawn's target and hands it to the weapon, whose state says when to look for one and when to face it.</summary>
internal sealed class PawnAim(RangeCrowdPawn pawn)
{
    private static readonly int AtackHash = Animator.Hash(RangeCrowdPawn.ATACK_KEY);

    private Transform? rotateObject;
    private bool isArmed;
    private bool isAtacking;
    private bool isUpdateClosestEnemy;
    private bool isNeedRotateToClosestTarget;

    /// <summary>
    /// Tick replaces it at each search, with null if nothing is in reach. Setting it from outside
    /// does not turn the pawn, because Look follows rotateObject.
    /// </summary>
    public RangeWeaponTarget? Target { get; set; }

    /// <summary>Towards what the pawn should face, if anything.</summary>
    public Vector3? Look =>
        isArmed && isNeedRotateToClosestTarget && rotateObject.Exists() ? rotateObject.Position - pawn.Rigidbody.Position : null;

    /// <summary>A disarmed pawn stays so, although the tail of its last throw may still make the weapon ready.</summary>
    public void Arm(bool state)
    {
        // The weapon goes first, so that if its change of state touches the flags, the next line
        // still has the last word.
        pawn.spear.CurrentWeaponState = state ? WeaponState.ReadyToShoot : WeaponState.None;
        isArmed = isUpdateClosestEnemy = isNeedRotateToClosestTarget = state;
    }

    public void Tick()
    {
        if (!isArmed || !isUpdateClosestEnemy)
        {
            return;
        }

        Target = CheckClosestEnemy();
        StartRotationTo(Target);

        if (Target != null)
        {
            float distance = (Target.Transform.Position - pawn.Transform.Position).Flat().Length();
            // The weapon gets the inverse of the curve: at 3 from the pawn with a radius of 10,
            // closeness is 0.7, and a curve that answers 0.7 passes on 0.3.
            pawn.spear.Atack(Target, 1 - pawn.pawnInfo.accurancyCurve.Evaluate(1 - distance / pawn.pawnInfo.atackRadius));
        }
    }

    public void Spear_OnWeaponStateChange(WeaponState newState)
    {
        switch (newState)
        {
            case WeaponState.ReadyToShoot:
                isUpdateClosestEnemy = isNeedRotateToClosestTarget = true;
                isAtacking = false;
                break;
            case WeaponState.PrepareShooting:
                isAtacking = true;
                pawn.animator.SetTrigger(AtackHash);
                break;
            case WeaponState.Shooting:
                // Only the search stops. The turning flag stays set, so the pawn goes on facing
                // its target during the throw.
                isUpdateClosestEnemy = false;
                break;
            case WeaponState.Reload:
                isUpdateClosestEnemy = isNeedRotateToClosestTarget = isAtacking = false;
                break;
            case WeaponState.CantShoot:
                isUpdateClosestEnemy = isAtacking = false;
                break;
        }
    }

    /// <summary>An attacking pawn without a target keeps facing its last one.</summary>
    private void StartRotationTo(RangeWeaponTarget? target)
    {
        if (target != null || !isAtacking)
        {
            rotateObject = target?.Transform;
        }
    }

    private RangeWeaponTarget? CheckClosestEnemy()
    {
        WeaponTarget? closest = null;
        // Squared to match DistanceSquared below. As the starting best it is also the limit: a
        // target exactly at the radius is not taken.
        float best = pawn.pawnInfo.atackRadius * pawn.pawnInfo.atackRadius;
        foreach (var target in PawnData.rangeWeaponTargets.Values)
        {
            if (!target.Exists() || target.Creature.Health <= 0)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(target.Transform.Position, pawn.Transform.Position);
            if (distance < best && CameraController.Instance.IsObjectInCameraBounds(target.Transform.Position, 0))
            {
                (closest, best) = (target, distance);
            }
        }

        return closest as RangeWeaponTarget;
    }
}
