using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.World.Spawning;

/// <summary>When one level follows another with no cover between them, its food starts out of sight and travels into view.</summary>
internal static class Migration
{
    private const float OUT_OF_SCREEN_COEFFICIENT = 1.7f;

    /// <summary>Returns the wait at whose end the travellers get their own speeds back.</summary>
    public static Tween Start(AreaWindow window, Vector3 player, MinMaxValue speed, float duration)
    {
        var rows = window.Info.yViewDistance;
        float radius = new Vector2(rows.X, rows.Y).Length() * window.Info.size / OUT_OF_SCREEN_COEFFICIENT;
        List<(Creature Body, float OwnSpeed)> travellers = [];
        foreach (var area in window.CurrentAreas)
        {
            area.IsFlockingPointFixed = true;
            foreach (var body in area.Creatures.Select(food => food.Creature))
            {
                var home = body.Transform.Position;
                if (Vector3.Distance(home, player) <= radius)
                {
                    travellers.Add((body, body.CurrentSpeed));
                    body.Transform.Position = player + (home - player).Normalized() * radius;
                    body.Transform.LookAt(home);
                    body.InitializePositionAndForwardRotation();
                    body.CurrentSpeed = speed.RandomValue();
                    body.KeepMovingInDirection(home - body.Transform.Position, duration);
                    body.ForceEnableUpdate();
                }
            }
        }

        return Tweens.Wait(duration, () => travellers.ForEach(Arrive));
    }

    private static void Arrive((Creature Body, float OwnSpeed) traveller)
    {
        if (traveller.Body.Exists())
        {
            traveller.Body.CurrentSpeed = traveller.OwnSpeed;
            traveller.Body.DisableUpdateIfHidden();
        }
    }
}
