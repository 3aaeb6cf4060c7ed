namespace FinToFur.Game.Creatures.Weapons;

/// <summary>Where a weapon is in its round of throwing.</summary>
public enum WeaponState
{
    None,
    ReadyToShoot,
    PrepareShooting,
    Shooting,
    Reload,
    CantShoot,
}
