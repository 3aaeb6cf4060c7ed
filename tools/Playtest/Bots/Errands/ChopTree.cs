/*
 * Steers headlong at the nearest tree not yet used up, and reports the feat when Watch finds the
 * chosen tree used up.
 */
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Woodwork;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Unless it has a load to deliver, chops the nearest standing tree until that is down or a hunter comes.</summary>
internal sealed class ChopTree : Errand
{
    private const float ALARM_DISTANCE = 5;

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
        var here = player.Transform.Position;
        bool isDelivering = LevelManager.Instance.CurrentLevel.ExistedChunk.CreaturesEatenForWin == Delivery.WORTH;
        bool isHunted = sight.Hunters.Any(hunter => Vector3.Distance(hunter.Transform.Position, here) < ALARM_DISTANCE);
        // Chosen afresh at every call, so a load to deliver or a hunter closer than 5 drops the
        // tree at once; with no target Watch reports nothing, and the null goal sends the bot
        // elsewhere.
        target = isDelivering || isHunted ? null : Sight.Nearest<ChoppingTreeController>(here).FirstOrDefault(tree => !tree.IsUsedUp);
        return target == null ? null : new(target.Transform.Position, IsHeadlong: true);
    }
}
