/*
 * Steers for one end of the nearest canyon's bridge when food makes the crossing worthwhile, while
 * Watch compares the ride state of successive frames to notice a finished crossing.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Takes the bridge over a canyon when there is food on it, or when the nearest food lies on the other bank.</summary>
internal sealed class CanyonErrand : Errand
{
    private const float WORTH_A_DETOUR = 8;
    private const float ON_THE_BRIDGE = 1.8f;
    private const float LAST_STEPS = 2.5f;

    private bool wasRiding;

    protected override float RestSeconds => 1;

    public override void Watch(Player player)
    {
        bool isRiding = player.CanyonController is { IsPlayerInCanyon: true };
        // Only the change from riding to not riding counts, and only while the player still has a
        // canyon controller.
        if (wasRiding && !isRiding && player.CanyonController != null)
        {
            Achieve("crossed a canyon");
        }

        wasRiding = isRiding;
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var position = player.Transform.Position;
        if (Sight.Nearest<CanyonController>(position).FirstOrDefault() is not { } canyon)
        {
            return null;
        }

        // In the canyon's own space the sign of Z tells the bank: with the bot at -6 and the
        // nearest food at 4, the product is -24, so the food lies across.
        var here = canyon.Transform.InverseTransformPoint(position);
        var food = sight.Food.ConvertAll(enemy => canyon.Transform.InverseTransformPoint(enemy.Transform.Position));
        bool isTempting = food.Exists(spot => spot.Length() < ON_THE_BRIDGE)
            || (food.Count > 0 && food.MinBy(spot => Vector3.Distance(spot, here)).Z * here.Z < 0);
        var end = (here.Z < 0 ? canyon.firstPoint : canyon.secondPoint).Position;
        float distance = Vector3.Distance(end, position);
        return isTempting && distance < WORTH_A_DETOUR ? new Goal(end, IsHeadlong: distance < LAST_STEPS) : null;
    }
}
