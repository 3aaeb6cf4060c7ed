using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Trees;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Runs up a tree that it has not been on yet. Steering anywhere else afterwards brings it down.</summary>
internal sealed class ClimbTree : Errand
{
    private const float HEADLONG_WITHIN = 4;

    private TreeController? tree;
    private TreeController? climbed;

    public override void Watch(Player player)
    {
        if (tree.Exists() && tree.State == TreeState.Climbed)
        {
            (climbed, tree) = (tree, null);
            Achieve("climbed a tree");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        bool isClimber = !player.CanShakeTrees && !player.CanBreakTrees;
        tree = isClimber ? Sight.Nearest<TreeController>(here).FirstOrDefault(other => other != climbed) : null;
        return tree == null ? null : new(tree.Transform.Position, (tree.Transform.Position - here).Flat().Length() < HEADLONG_WITHIN);
    }
}
