using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Props;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Swims into an open clam for its pearl.</summary>
internal sealed class RobClam : Errand
{
    private ClamController? clam;

    public override void Watch(Player player)
    {
        if (clam.Exists() && clam.IsShut)
        {
            clam = null;
            Achieve("robbed a clam");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        clam = Sight.Nearest<ClamController>(player.Transform.Position).FirstOrDefault(other => !other.IsShut);
        return clam == null ? null : new(clam.Transform.Position);
    }
}
