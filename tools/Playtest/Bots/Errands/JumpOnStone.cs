/*
 * Steers the bot onto a stone and off again, choosing the goal by the stone's state. Watch follows
 * the same states on its own: it remembers the stone that an invisible player is jumping down
 * from. When that stone is back at None, the feat is reported.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Stones;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Runs at a stone whose prize is still there, and turns the stick to get off it again.</summary>
internal sealed class JumpOnStone : Errand
{
    private const float RUN_UP = 4;
    private const float SWERVE_DEGREES = 30;

    private StoneJumpController? mounted;

    public override void Watch(Player player)
    {
        if (mounted is { State: StoneState.None })
        {
            mounted = null;
            Achieve("jumped on and off a stone");
        }

        // A remembered stone is kept until its state returns to None.
        mounted ??= player.IsInvisible
            ? Sight.Nearest<StoneJumpController>(player.Transform.Position).FirstOrDefault(stone => stone.State == StoneState.JumpDown)
            : null;
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var here = player.Transform.Position;
        // A stone in use qualifies even without a prize, so steering goes on during the ride.
        var stone = Sight.Nearest<StoneJumpController>(here).FirstOrDefault(one => one.State != StoneState.None || HasPrize(one));
        return stone?.State switch
        {
            null => null,
            StoneState.None => new(stone.Transform.Position, Vector3.Distance(stone.Transform.Position, here) < RUN_UP),
            StoneState.StoneIdle => new(here + Rotations.Euler(0, SWERVE_DEGREES, 0).Rotate(player.Transform.Forward), IsHeadlong: true),
            _ => new(here + player.Transform.Forward, IsHeadlong: true),
        };
    }

    private static bool HasPrize(StoneJumpController stone) => stone.GetInChildren<EnemyCreature>() is { Collider.IsRunning: true };
}
