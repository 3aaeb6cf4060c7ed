using FinToFur.Game.Creatures.Crowds;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Weapons;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Leads a crowd within throwing range of a beast and circles it there, unless there is something to gather.</summary>
internal sealed class ThrowSpears : Errand
{
    /// <summary>Out of a beast's notice, and well within a spear's reach.</summary>
    private const float STAND_OFF = 4.5f;

    /// <summary>Without a sidestep the way to its post would shrink to nothing, and turn about with every step.</summary>
    private const float CIRCLING_DEGREES = 25;

    private EnemyCreature? quarry;

    protected override float RestSeconds => 0;

    protected override float Patience => float.PositiveInfinity;

    public override void Watch(Player player)
    {
        if (quarry.Exists() && quarry.Creature.Health <= 0)
        {
            quarry = null;
            Achieve("speared a beast");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        var handiest = player.Get<CrowdManager>() == null ? null : Handiest(here, sight);
        quarry = handiest != null && IsQuarry(handiest) ? handiest : null;
        if (quarry == null)
        {
            return handiest == null ? null : new(handiest.Transform.Position);
        }

        var outwards = (here - quarry.Transform.Position).Flat().Normalized();
        float side = Vector3.Cross(outwards, player.Transform.Forward).Y < 0 ? -1 : 1;
        return new(quarry.Transform.Position + Rotations.Euler(0, side * CIRCLING_DEGREES, 0).Rotate(outwards) * STAND_OFF);
    }

    /// <summary>Where the level has an aim, nothing else is worth a detour.</summary>
    private static EnemyCreature? Handiest(Vector3 here, Sight sight) => FollowAim.Pointer != null
        ? null
        : sight.Hunters.Find(hunter => hunter.IsAim) ?? sight.Food.MinBy(food => (!food.IsSpecial, Walk(here, food)));

    private static bool IsQuarry(EnemyCreature food) => food.Get<RangeWeaponTarget>() != null;

    /// <summary>Beasts are thrown at on the way to anything else, so they count as farther off than they are.</summary>
    private static float Walk(Vector3 here, EnemyCreature food) =>
        Vector3.Distance(here, food.Transform.Position) + (IsQuarry(food) ? STAND_OFF : 0);
}
