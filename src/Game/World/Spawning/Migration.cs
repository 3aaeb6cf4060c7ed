using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>When one level follows another with no cover between them, its food near the player starts out of sight and walks to its places.</summary>
internal static class Migration
{
    private const float OUT_OF_SCREEN_COEFFICIENT = 1.7f;

    /// <summary>The tweens that give the walkers their own speeds back carry <paramref name="id"/>.</summary>
    public static void Start(AreaWindow window, Vector3 player, MinMaxValue speed, float duration, object id)
    {
        var rows = window.Info.yViewDistance;
        float radius = new Vector2(rows.X, rows.Y).Length() * window.Info.size / OUT_OF_SCREEN_COEFFICIENT;
        foreach (var area in window.CurrentAreas)
        {
            area.IsFlockingPointFixed = true;
            foreach (var food in area.Creatures)
            {
                var place = food.Transform.Position;
                if (Vector3.DistanceSquared(place, player) <= radius * radius && CanWalkBack(food.Creature))
                {
                    SendOut(food.Creature, player + (place - player).Normalized() * radius, place, speed.RandomValue(), duration, id);
                }
            }
        }
    }

    /// <summary>On land, what moves by its transform would walk back through rocks, and might stop in one, out of the player's reach.</summary>
    private static bool CanWalkBack(Creature body) => !TerrainGenerator.Instance.IsWalkable || body.MovementType == MovementType.NavMesh;

    /// <summary>Puts the body at <paramref name="start"/> and has it walk towards <paramref name="place"/> at the travel speed.</summary>
    internal static void SendOut(Creature body, Vector3 start, Vector3 place, float travelSpeed, float duration, object id)
    {
        body.Transform.Position = start;
        float ownSpeed = body.CurrentSpeed;
        body.CurrentSpeed = travelSpeed;
        if (body.MovementType == MovementType.NavMesh)
        {
            // Its own states give its agent a way only while it is in view, and out there it is not.
            body.NavMeshAgent?.SetDestination(place);
        }
        else
        {
            body.KeepMovingInDirection(place - start, duration);
        }

        body.ForceEnableUpdate();
        Tweens.Wait(duration, () => Arrive(body, ownSpeed, travelSpeed)).WithId(id);
    }

    private static void Arrive(Creature body, float ownSpeed, float travelSpeed)
    {
        if (!body.Exists())
        {
            return;
        }

        // One that took fright on the way has its speed from that state, which keeps it to restore when the fright is over.
        if (body.CurrentSpeed == travelSpeed)
        {
            body.CurrentSpeed = ownSpeed;
        }

        body.DisableUpdateIfHidden();
    }
}
