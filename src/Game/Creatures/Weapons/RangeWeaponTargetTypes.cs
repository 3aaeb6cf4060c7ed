namespace FinToFur.Game.Creatures.Weapons;

/// <summary>The shape of a shot zone.</summary>
public enum RangeWeaponTargetTypes
{
    Circle,
}
