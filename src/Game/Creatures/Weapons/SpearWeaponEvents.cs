namespace FinToFur.Game.Creatures.Weapons;

/// <summary>Sits on a thrower's model, and passes the moments of its throw animation on to the weapon.</summary>
public sealed class SpearWeaponEvents : Component
{
    public event Action? OnShoot;

    public event Action? OnReload;

    public event Action? OnReadyToShoot;

    public void OnShootTriggerEvent() => OnShoot?.Invoke();

    public void OnReloadTriggerEvent() => OnReload?.Invoke();

    public void OnReadyToShootEvent() => OnReadyToShoot?.Invoke();
}
