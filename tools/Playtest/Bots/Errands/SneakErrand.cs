/*
 * Picks the nearest hunter that can be reached unseen from behind and steers headlong at it. Watch
 * then follows that quarry through the collision: first it notes a bite from the blind side, then
 * it waits for the lock to end. The feat counts only if the quarry's collider has stopped running
 * by then.
 */
using FinToFur.Content;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Runs at the back of a hunter that has a blind side.</summary>
internal sealed class SneakErrand : Errand
{
    private const float WORTH_A_DETOUR = 13;
    private const float TOUCHING = 3;

    /// <summary>It will have turned by about this much before the bite lands.</summary>
    private const float SPARE_DEGREES = 15;

    private EnemyCreature? quarry;
    private bool isBitten;

    public override void Watch(Player player)
    {
        if (!quarry.Exists())
        {
            return;
        }

        // Latched, because the outcome is read only after the lock ends, when this test no longer
        // holds.
        isBitten |= quarry.IsCollisionLocked && Distance(quarry, player) < TOUCHING && quarry.IsSneakAttack(player.Transform.Position);
        if (isBitten && !quarry.IsCollisionLocked)
        {
            if (!quarry.Collider.IsRunning)
            {
                Achieve("won by a sneak attack");
            }

            (quarry, isBitten) = (null, false);
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var open = sight.Hunters.Where(hunter => IsOpen(hunter, player)).MinBy(hunter => Distance(hunter, player));
        // IsOpen rejects a locked hunter, so without keeping the old quarry it would be lost at
        // the very moment of the bite.
        quarry = isBitten ? quarry : open ?? quarry;
        return open == null ? null : new Goal(open.Transform.Position, IsHeadlong: true);
    }

    private static float Distance(EnemyCreature hunter, Player player) =>
        Vector3.Distance(hunter.Transform.Position, player.Transform.Position);

    private static bool IsOpen(EnemyCreature hunter, Player player)
    {
        var (from, back) = (player.Transform.Position, hunter.Transform);
        float distance = Distance(hunter, player);
        var way = new Ray(from + Vector3.UnitY / 2, (back.Position - from).Normalized());
        // The angle is 180 straight behind the hunter; with a sneakAttackAngle of 90, the bot must
        // stand beyond 105.
        return !hunter.IsCollisionLocked
            && distance < WORTH_A_DETOUR
            && Sight.IsOnScreen(back.Position)
            && back.Forward.AngleTo(from - back.Position) > hunter.sneakAttackAngle + SPARE_DEGREES
            && !PhysicsQuery.Raycast(way, out _, distance, LayerMask.Of(Layers.OBSTACLE), hitTriggers: false);
    }
}
