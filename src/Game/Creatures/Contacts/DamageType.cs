namespace FinToFur.Game.Creatures.Contacts;

/// <summary>A level's rule for a touch between the player and an enemy that carries no marker.</summary>
public enum DamageType
{
    None,
    DamageBoth,
    DamageWhoStronger,

    /// <summary>Touches do nothing, as with <see cref="None"/>.</summary>
    DamageWhenInArea,
}
