/*
 * Steers a mermaid to the nearest kelp bed when that is on screen, and reports the feat from the
 * player's animation, not from reaching the bed.
 */
using FinToFur.Content.Creatures;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Swims into the nearest bed of kelp in view, until it changes the stroke.</summary>
internal sealed class SwimThroughKelp : Errand
{
    private bool wasTwirling;

    protected override float RestSeconds => 9;

    public static bool IsTwirling(Player player) => player.Creature.animator?.StateName == MermaidActs.TWIRL;

    public static IEnumerable<AnimationColliderArea> BedsNear(Vector3 point) => TerrainGenerator.Instance.ExistedChunks
        .SelectMany(tile => tile.groundChunk.GetAllInChildren<AnimationColliderArea>())
        .OrderBy(bed => Vector3.Distance(bed.Transform.Position, point));

    public override void Watch(Player player)
    {
        // Only the frame in which the twirl starts counts; a twirl that goes on for many frames is
        // one feat.
        if (IsTwirling(player) && !wasTwirling)
        {
            Achieve("twirled through kelp");
        }

        wasTwirling = IsTwirling(player);
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        bool isMermaid = player.Creature.animator?.SceneObject.Name == nameof(Mermaid);
        var bed = isMermaid ? BedsNear(player.Transform.Position).FirstOrDefault() : null;
        // Only the nearest bed is considered: if it is off screen there is no goal, even with
        // another in view.
        return bed != null && Sight.IsOnScreen(bed.Transform.Position) ? new(bed.Transform.Position) : null;
    }
}
