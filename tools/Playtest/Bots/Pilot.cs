using FinToFur.Content;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Bots.Errands;

namespace FinToFur.Playtest.Bots;

/// <summary>Chooses where to steer: of a ring of directions, the one that best leads to the goal, clear of hunters and obstacles.</summary>
internal sealed class Pilot
{
    private const int DIRECTIONS = 32;
    private const float DANGER_RADIUS = 7;
    private const float DANGER_WEIGHT = 4;

    /// <summary>Beyond this a hunter's chase comes to nothing, and it gives up.</summary>
    private const float FLIGHT_RADIUS = 12;
    private const float FEELER_LENGTH = 2.5f;
    private const float FEELER_RADIUS = 0.5f;
    private const float OBSTACLE_WEIGHT = 3;

    // A turn costs time, so food behind counts as this much farther away.
    private const float TURN_COST = 3;

    // Liking the present heading a little keeps the choice from flickering between the two ways round an obstacle.
    private const float STEADINESS = 0.25f;

    private readonly Sight sight = new();

    public IReadOnlyList<Errand> Errands { get; } =
    [
        .. from type in typeof(Errand).Assembly.GetTypes()
           where !type.IsAbstract && type.IsSubclassOf(typeof(Errand))
           orderby type.Name
           select (Errand)Activator.CreateInstance(type)!,
    ];

    /// <summary>After the handiest errand; with none, as <see cref="Forage"/>.</summary>
    public Vector3 Play(Player player)
    {
        sight.Look();
        var body = player.Transform;
        if (IsUpATree(player))
        {
            return -body.Forward;
        }

        var goals = Errands.Select(errand => errand.Consider(player, sight)).OfType<Goal>().ToList();
        if (goals.Count == 0)
        {
            return Forage(player);
        }

        var goal = goals.MinBy(candidate => Effort(body, candidate.Point));
        var way = (goal.Point - body.Position).Flat();
        return goal.IsHeadlong ? way.Normalized() : Choose(player, way, sight.Hunters);
    }

    /// <summary>
    /// Towards a mission's creature, or else the handiest food; straight on when there is none in sight. A hunter on its heels
    /// sends it away, unless the food lies that way too.
    /// </summary>
    public Vector3 Forage(Player player)
    {
        sight.Look();
        var body = player.Transform;
        if (IsUpATree(player))
        {
            return -body.Forward;
        }

        var food = sight.Food.MinBy(enemy => (!enemy.IsSpecial, Effort(body, enemy.Transform.Position)));
        var way = food == null ? body.Forward : food.Transform.Position - body.Position;
        if (Chaser(body.Position) is { } chaser)
        {
            var away = (body.Position - chaser.Transform.Position).Flat();
            way = Vector3.Dot(way.Flat(), away) > 0 ? way : away;
        }

        return Choose(player, way, sight.Hunters);
    }

    /// <summary>Into the nearest hunter's jaws.</summary>
    public static Vector3 SeekDanger(Player seeker)
    {
        var player = seeker.Transform;
        var hunter = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned
            .Where(enemy => enemy.Exists() && enemy.Collider.IsRunning)
            .MinBy(enemy => Vector3.Distance(enemy.Transform.Position, player.Position));
        return Choose(seeker, hunter == null ? Vector3.UnitZ : hunter.Transform.Position - player.Position, []);
    }

    /// <summary>
    /// The nearest hunter that comes after it. Danger alone would hold it at the edge of the hunter's reach, turning back for
    /// every bite in sight, and a chase would never end.
    /// </summary>
    private EnemyCreature? Chaser(Vector3 position) => sight.Hunters
        .Where(hunter => hunter.IsChasing && !hunter.IsAim && Vector3.Distance(hunter.Transform.Position, position) < FLIGHT_RADIUS)
        .MinBy(hunter => Vector3.Distance(hunter.Transform.Position, position));

    /// <summary>
    /// Whether a tree holds the player at its top, however it got there. A climber comes down only when the stick moves, and
    /// with nothing in sight the bot would hold it still the way the tree turned it, so it pulls back the way it came.
    /// </summary>
    private static bool IsUpATree(Player player) =>
        Sight.Nearest<TreeController>(player.Transform.Position).Any(tree => tree.State == TreeState.Climbed);

    private static float Effort(Transform player, Vector3 target)
    {
        var way = (target - player.Position).Flat();
        return way.Length() + TURN_COST * player.Forward.AngleTo(way) / 180;
    }

    private static Vector3 Choose(Player body, Vector3 way, List<EnemyCreature> hunters)
    {
        var player = body.Transform;
        float halfWidth = HalfWidth(body);
        var wish = way.Flat().IsZero() ? Vector3.UnitZ : way.Flat().Normalized();
        float clearance = Math.Clamp(way.Length(), FEELER_RADIUS, FEELER_LENGTH);
        return Enumerable.Range(0, DIRECTIONS)
            .Select(i => Rotations.Euler(0, 360f * i / DIRECTIONS, 0).Rotate(wish))
            .MaxBy(direction => Vector3.Dot(direction, wish + STEADINESS * player.Forward)
                - DANGER_WEIGHT * hunters.Sum(hunter => Danger(direction, (hunter.Transform.Position - player.Position).Flat()))
                - OBSTACLE_WEIGHT * Blockage(player.Position, direction, clearance, halfWidth));
    }

    private static float Danger(Vector3 direction, Vector3 toHunter) =>
        Maths.InverseLerp(DANGER_RADIUS, 0, toHunter.Length()) * Vector3.Dot(direction, toHunter.Normalized());

    /// <summary>Half the width of the hull that bumps into things. A grown player no longer fits through every gap that a small one did.</summary>
    private static float HalfWidth(Player player)
    {
        float half = FEELER_RADIUS;
        foreach (var collider in player.allColliders)
        {
            if (collider.IsEnabled && !collider.IsTrigger)
            {
                half = MathF.Max(half, collider.Bounds.Extents.X);
            }
        }

        return half;
    }

    private static float Blockage(Vector3 from, Vector3 direction, float clearance, float halfWidth)
    {
        var side = Vector3.Cross(Vector3.UnitY, direction) * halfWidth;
        var center = from + Vector3.UnitY * FEELER_RADIUS;
        return MathF.Max(Feel(center), MathF.Max(Feel(center - side), Feel(center + side)));

        float Feel(Vector3 origin) =>
            PhysicsQuery.Raycast(new Ray(origin, direction), out var hit, clearance, LayerMask.Of(Layers.OBSTACLE), hitTriggers: false)
                ? 1 - hit.Distance / FEELER_LENGTH
                : 0;
    }
}
