using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Bots.Errands;

namespace FinToFur.Playtest.Bots;

/// <summary>
/// Plays as someone new to the game: by what the screen showed a quarter of a second ago, straight at the nearest food and
/// on at it until it is eaten or gone from view, blind to walls and, unless careful, to hunters.
/// </summary>
internal sealed class Newcomer(bool isCareful)
{
    private const float REACTION_SECONDS = 0.25f;

    /// <summary>With nothing in sight it goes straight on, and turns aside this often, one way and then the other.</summary>
    private const float WANDER_SECONDS = 3;

    private const float WANDER_DEGREES = 90;

    /// <summary>A careful player turns straight away from a hunter that it sees this close.</summary>
    private const float FEAR_RADIUS = 5;

    private readonly Queue<Glance> glances = [];
    private EnemyCreature? target;
    private Vector3 heading = Vector3.UnitZ;
    private float wanderedSince = float.NaN;
    private float wanderSide = 1;
    private string intent = "nothing yet";
    private Vector3 goal;

    /// <summary>What it was last after, for a report of where it got stuck.</summary>
    public string Intent => $"{intent} at {goal}";

    /// <summary>Takes in the screen as it is now; called every frame, so that there is always a glance that old.</summary>
    public void Look(Player player)
    {
        float now = Time.Now;
        glances.Enqueue(Glance.Of(player, now));
        while (glances.Count > 1 && glances.ElementAt(1).Time <= now - REACTION_SECONDS)
        {
            glances.Dequeue();
        }
    }

    /// <summary>Forgets what it saw of a level that is over.</summary>
    public void Forget()
    {
        glances.Clear();
        target = null;
        wanderedSince = float.NaN;
    }

    /// <summary>The way to push the stick now, on what it saw a reaction time ago.</summary>
    public Vector3 Choose(Player player)
    {
        if (glances.Count == 0)
        {
            Look(player);
        }

        // Until it has seen the level for a reaction time, it does not push the stick.
        var seen = glances.Peek();
        float now = Time.Now;
        if (seen.Time > now - REACTION_SECONDS)
        {
            return Vector3.Zero;
        }
        if (isCareful && seen.NearestHunter(FEAR_RADIUS) is { } hunter)
        {
            return Go((seen.Player - hunter).Flat(), "fleeing a hunter", hunter);
        }

        if (seen.AimArrow is { } arrow)
        {
            target = null;
            return Go(arrow, "following the aim's arrow", seen.Player + arrow);
        }

        if (seen.Aim is { } aim)
        {
            target = null;
            return Go((aim - seen.Player).Flat(), "making for the aim", aim);
        }

        if (target == null || !seen.Food.Exists(food => food.Enemy == target))
        {
            target = seen.Food.Count == 0 ? null : seen.Food.MinBy(food => (!food.Enemy.IsAim, Vector3.DistanceSquared(food.Position, seen.Player))).Enemy;
        }

        if (target != null)
        {
            var position = seen.Food.Find(food => food.Enemy == target).Position;
            return Go((position - seen.Player).Flat(), $"after {target.SceneObject.Name}", position);
        }

        // Nothing in sight: straight on, turning now and then to look elsewhere.
        if (float.IsNaN(wanderedSince))
        {
            wanderedSince = now;
        }
        else if (now - wanderedSince >= WANDER_SECONDS)
        {
            heading = Rotations.Euler(0, wanderSide * WANDER_DEGREES, 0).Rotate(heading);
            wanderSide = -wanderSide;
            wanderedSince = now;
        }

        (intent, goal) = ("wandering", seen.Player + heading);
        return heading;
    }

    private Vector3 Go(Vector3 way, string doing, Vector3 point)
    {
        (intent, goal, wanderedSince) = (doing, point, float.NaN);
        if (!way.IsZero())
        {
            heading = way.Normalized();
        }

        return heading;
    }

    /// <summary>What the screen shows at one moment: the player, the food and hunters in view, and the way to the level's aim.</summary>
    private sealed record Glance(float Time, Vector3 Player, List<(EnemyCreature Enemy, Vector3 Position)> Food, List<Vector3> Hunters, Vector3? AimArrow, Vector3? Aim)
    {
        public static Glance Of(Player player, float time)
        {
            var here = player.Transform.Position;
            List<(EnemyCreature, Vector3)> food = [];
            List<Vector3> hunters = [];
            Vector3? aim = null;
            foreach (var enemy in EnemySpawner.Instance.AllCreaturesOnScene.Values)
            {
                if (!enemy.Exists() || enemy.Creature is not { IsVisible: true, Health: > 0 } || !enemy.Collider.IsRunning)
                {
                    continue;
                }

                var position = enemy.Transform.Position;
                if (!Sight.IsInView(position))
                {
                    continue;
                }

                if (enemy.IsHunter && !enemy.IsAim)
                {
                    hunters.Add(position);
                }
                else
                {
                    food.Add((enemy, position));
                }
            }

            var arrow = FollowAim.Pointer is { } pointer ? pointer.arrowTransform.LocalRotation.Rotate(Vector3.UnitY).Xy().OnGround() : (Vector3?)null;
            // A bonus level goes on over the ground of the level before it, but its coins are all it asks for.
            if (arrow == null && LevelManager.Instance.CurrentLevel.ChunkType != ChunkType.Bonus)
            {
                aim = AimInView(here);
            }

            return new(time, here, food, hunters, arrow, aim);
        }

        public Vector3? NearestHunter(float radius)
        {
            Vector3? nearest = null;
            foreach (var hunter in Hunters)
            {
                float distance = Vector3.Distance(hunter.Flat(), Player.Flat());
                if (distance < radius && (nearest == null || distance < Vector3.Distance(nearest.Value.Flat(), Player.Flat())))
                {
                    nearest = hunter;
                }
            }

            return nearest;
        }

        /// <summary>
        /// A site or field that the level is about, once it is on the screen, where a bar may cover its middle but not the rest of
        /// it; on a field, the nearest patch still to work.
        /// </summary>
        private static Vector3? AimInView(Vector3 here)
        {
            foreach (var tile in TerrainGenerator.Instance.PregeneratedGroundChunks)
            {
                foreach (var controller in tile.GroundControllers)
                {
                    if (controller is not IAimable { IsAim: true, Position: { } position } || !Sight.IsOnScreen(position))
                    {
                        continue;
                    }

                    if (controller is FarmLandController { CurrentState: { } state } field)
                    {
                        var land = field.Lands.Where(land => land.CanTransitionTo(state) && Sight.IsInView(land.Transform.Position))
                            .MinBy(land => Vector3.DistanceSquared(land.Transform.Position, here));
                        return land?.Transform.Position ?? position;
                    }

                    return position;
                }
            }

            return null;
        }
    }
}
