using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Woodwork;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Walks up to the nearest tree that still stands, and stays until it is down.</summary>
internal sealed class ChopTree : Errand
{
    private ChoppingTreeController? target;

    public override void Watch(Player player)
    {
        if (target.Exists() && target.IsUsedUp)
        {
            target = null;
            Achieve("felled a tree");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        target = Sight.Nearest<ChoppingTreeController>(player.Transform.Position).FirstOrDefault(tree => !tree.IsUsedUp);
        return target == null ? null : new(target.Transform.Position, IsHeadlong: true);
    }
}
