/*
 * Heads for the nearest tree that can be broken and that no other controller is breaking; Propose
 * picks the tree anew each time, and Watch reports the feat once that tree still exists but is no
 * longer breakable.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Breakables;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Runs into the nearest tree that it can break.</summary>
internal sealed class BreakTree : Errand
{
    private BreakingTreeConstroller? target;

    public override void Watch(Player player)
    {
        if (target.Exists() && !target.IsBreakable)
        {
            target = null;
            Achieve("broke a tree");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        target = Sight.Nearest<BreakingTreeConstroller>(player.Transform.Position)
            .FirstOrDefault(tree => tree.IsBreakable && !tree.isBreakByOtherControllers);
        return target == null ? null : new(target.Transform.Position, IsHeadlong: true);
    }
}
