using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>What a distance weapon sends flying. It is used again and again.</summary>
public abstract class Ammo : Component
{
    /// <summary>Never switched on: it only tells whoever is hit what hit him.</summary>
    internal Collider trigger = null!;

    internal AnimationInfo hideAnimatioinInfo = new();
    internal int damage;

    /// <summary>In its own space.</summary>
    internal Vector3 atackForce;

    public Collider Collider => trigger;

    public abstract void OnLaunch();

    /// <summary>Hurts the target.</summary>
    public abstract void OnHit(RangeWeaponTarget target);

    /// <summary>Comes to rest in what stopped it.</summary>
    public abstract void OnHit(Collider target);

    public abstract void OnHit();

    public abstract void ResetAmmo();

    /// <summary>Shrinks away, and then moves under <paramref name="parentOnComplete"/>, or is destroyed if there is none.</summary>
    public abstract void Hide(Action? onComplete, Transform? parentOnComplete);
}
