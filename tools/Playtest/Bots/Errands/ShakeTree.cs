/*
 * Steers a player who can shake trees to the nearest unshaken one, and reports the feat when Watch
 * finds the remembered tree in the Shaken state.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Trees;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Walks into a tree that still has its fruit, if the player is one who shakes trees.</summary>
internal sealed class ShakeTree : Errand
{
    private const float HEADLONG_WITHIN = 3;

    private TreeController? tree;

    protected override float RestSeconds => 4;

    public override void Watch(Player player)
    {
        if (tree.Exists() && tree.State == TreeState.Shaken)
        {
            tree = null;
            Achieve("shook a tree");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        tree = player.CanShakeTrees ? Sight.Nearest<TreeController>(here).FirstOrDefault(other => other.State != TreeState.Shaken) : null;
        // Height is left out of the distance, so only the ground between them decides when the
        // approach turns headlong, at less than 3.
        return tree == null ? null : new(tree.Transform.Position, (tree.Transform.Position - here).Flat().Length() < HEADLONG_WITHIN);
    }
}
