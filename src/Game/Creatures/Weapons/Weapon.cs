namespace FinToFur.Game.Creatures.Weapons;

/// <summary>A weapon's state, which its bearer and the bearer's animation drive.</summary>
public abstract class Weapon : Component
{
    /// <summary>Raised by every write, also of the state that it already has.</summary>
    public event Action<WeaponState>? OnStateChange;

    public WeaponState CurrentWeaponState
    {
        get;
        set
        {
            field = value;
            OnStateChange?.Invoke(value);
        }
    }
}
