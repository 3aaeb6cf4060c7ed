/*
 * Looks among the props of the existing chunks for the nearest one on screen that holds an active
 * creature, steers there, and reports the feat once the remembered creature is no longer active.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Props;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Swims into a clam in view for its pearl.</summary>
internal sealed class RobClam : Errand
{
    private EnemyCreature? pearl;

    /// <summary>The props that startle whoever bumps into them. In the lagoon, those are the clams.</summary>
    public static IEnumerable<ActionObject> ClamsNear(Vector3 point) => TerrainGenerator.Instance.ExistedChunks
        .SelectMany(tile => tile.groundChunk.GetAllInChildren<ActionObject>())
        .OrderBy(clam => Vector3.Distance(clam.Transform.Position, point));

    public override void Watch(Player player)
    {
        // The pearl is watched, not the clam, since its going inactive is the sign of success.
        if (pearl != null && !pearl.IsActiveEnemy)
        {
            pearl = null;
            Achieve("robbed a clam");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var clam = ClamsNear(player.Transform.Position)
            .FirstOrDefault(clam => Sight.IsOnScreen(clam.Transform.Position) && PearlIn(clam) != null);
        // Replaced at every proposal, and null when no clam qualifies, so Watch follows only the
        // latest choice.
        pearl = clam == null ? null : PearlIn(clam);
        return clam == null ? null : new(clam.Transform.Position);
    }

    private static EnemyCreature? PearlIn(ActionObject clam) =>
        clam.GetInChildren<EnemyCreature>() is { IsActiveEnemy: true } pearl ? pearl : null;
}
