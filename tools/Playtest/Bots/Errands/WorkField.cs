using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Once it has seen a field, goes from one unworked plot to the next until the field is done.</summary>
internal sealed class WorkField : Errand
{
    private FarmLandController? field;

    protected override float Patience => float.PositiveInfinity;

    protected override float RestSeconds => 0;

    public override void Watch(Player player)
    {
        if (field.Exists() && !field.IsAim)
        {
            field = null;
            Achieve("farmed");
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var body = player.Transform;

        // In a bonus level the field is only scenery.
        if (!field.Exists() && LevelManager.Instance.CurrentLevel.ChunkType != ChunkType.Bonus)
        {
            field = Sight.Nearest<FarmLandController>(body.Position).FirstOrDefault(seen => seen.IsAim);
        }

        var plot = field.Exists()
            ? field.Lands.Where(land => land.CanTransitionTo(field.CurrentState))
                .MinBy(land => Vector3.Distance(land.Transform.Position, body.Position + body.Forward))
            : null;
        return plot == null ? null : new(plot.Transform.Position);
    }
}
