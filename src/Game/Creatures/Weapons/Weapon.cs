namespace FinToFur.Game.Creatures.Weapons;

/// <summary>A weapon's state, which its bearer and the bearer's animation drive.</summary>
public abstract class Weapon : Component
{
    /// <summary>Raised by every write, also of the state that it already has.</summary>
    public event Action<WeaponState>? OnStateChange;

    private WeaponState currentWeaponState;

    public WeaponState CurrentWeaponState
    {
        get => currentWeaponState;
        set
        {
            currentWeaponState = value;
            OnStateChange?.Invoke(value);
        }
    }
}
