using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>Sits beside an enemy: says where on it to aim, and tells the throwers when it comes into view and leaves it.</summary>
public sealed class RangeWeaponTarget : WeaponTarget
{
    internal Creature creature = null!;
    internal List<WeightedChance<ShotZoneInfo>> randomCircleZones = [];

    public static event Action<WeaponTarget>? OnVisible;

    public static event Action<WeaponTarget>? OnInvisible;

    public override Creature Creature => creature;

    /// <summary>At least one.</summary>
    public IReadOnlyList<WeightedChance<ShotZoneInfo>> RandomCircleZones => randomCircleZones;

    protected override void Created() => creature.OnVisibleChanged += Creature_OnVisibleChanged;

    protected override void Destroyed() => creature.OnVisibleChanged -= Creature_OnVisibleChanged;

    private void Creature_OnVisibleChanged() => (creature.IsVisible ? OnVisible : OnInvisible)?.Invoke(this);
}
