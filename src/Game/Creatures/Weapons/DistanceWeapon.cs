namespace FinToFur.Game.Creatures.Weapons;

/// <summary>A weapon that strikes from afar.</summary>
public abstract class DistanceWeapon : Weapon
{
    /// <summary>Aims the next shot. An <paramref name="accurancy"/> of 0 hits the middle of a shot zone, and 1 anywhere in it.</summary>
    public abstract void Atack(RangeWeaponTarget? atackTarget, float accurancy);

    /// <summary>Lets what is in the hand fly off harmlessly, for a bearer who falls.</summary>
    public abstract void Drop();
}
