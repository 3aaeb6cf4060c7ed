using FinToFur.Game.Creatures.Weapons;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>What all pawns know.</summary>
public static class PawnData
{
    /// <summary>The targets that are visible, by their transforms. The manager writes it, and the pawns read it.</summary>
    internal static readonly Dictionary<Transform, WeaponTarget> rangeWeaponTargets = [];
}
