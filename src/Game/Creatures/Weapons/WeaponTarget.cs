using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>Marks a creature as something to aim a weapon at.</summary>
public abstract class WeaponTarget : Component
{
    public abstract Creature Creature { get; }
}
