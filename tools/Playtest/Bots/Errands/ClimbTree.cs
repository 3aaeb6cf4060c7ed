using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Trees;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>
/// Runs up a tree that it has not been on yet, and at the top moves the stick back the way it came to climb down again: a stick
/// held still keeps the climber up there, and with nothing else in sight the bot would go on steering the way the tree turned it.
/// </summary>
internal sealed class ClimbTree : Errand
{
    private const float HEADLONG_WITHIN = 4;

    private TreeController? tree;
    private TreeController? climbed;
    private bool isUp;

    public override void Watch(Player player)
    {
        if (!tree.Exists())
        {
            isUp = false;
            return;
        }

        if (tree.State == TreeState.Climbed)
        {
            isUp = true;
        }
        else if (isUp && tree.State == TreeState.None)
        {
            (climbed, tree, isUp) = (tree, null, false);
            Achieve("climbed a tree");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        if (isUp && tree.Exists())
        {
            return new(here - player.Transform.Forward, IsHeadlong: true);
        }

        bool isClimber = !player.CanShakeTrees && !player.CanBreakTrees;
        tree = isClimber ? Sight.Nearest<TreeController>(here).FirstOrDefault(other => other != climbed) : null;
        return tree == null ? null : new(tree.Transform.Position, (tree.Transform.Position - here).Flat().Length() < HEADLONG_WITHIN);
    }
}
