/*
 * Steers a player who can break stones to the nearest whole rock closer than 5, and reports the
 * feat when the remembered rock exists but is no longer whole.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Breakables;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Charges into a whole rock nearby.</summary>
internal sealed class SmashRock : Errand
{
    private const float HEADLONG_WITHIN = 3.5f;
    private const float DETOUR = 5;

    private BreakingRockController? rock;

    public override void Watch(Player player)
    {
        if (rock.Exists() && !rock.IsWhole)
        {
            rock = null;
            Achieve("broke a rock");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        rock = player.CanBreakStones ? Sight.Nearest<BreakingRockController>(here).FirstOrDefault(IsHandy) : null;
        // The approach turns headlong under 3.5 along the ground, so from 4 away on level ground
        // the bot may still swerve.
        return rock == null ? null : new(rock.Transform.Position, (rock.Transform.Position - here).Flat().Length() < HEADLONG_WITHIN);

        bool IsHandy(BreakingRockController other) => other.IsWhole && Vector3.Distance(other.Transform.Position, here) < DETOUR;
    }
}
