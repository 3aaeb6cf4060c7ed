using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>When one level follows another with no cover between them, its food starts out of sight and travels to its places.</summary>
internal static class Migration
{
    private const float OUT_OF_SCREEN_COEFFICIENT = 1.7f;
    private const float SEED_SIZE = 0.01f;
    private const float SPROUTING_SHARE = 0.3f;

    /// <summary>Returns the tween that steers the travellers. By its end all of them have their own speeds back.</summary>
    public static Tween Start(AreaWindow window, Vector3 player, MinMaxValue speed, float duration)
    {
        var rows = window.Info.yViewDistance;
        float radius = new Vector2(rows.X, rows.Y).Length() * window.Info.size / OUT_OF_SCREEN_COEFFICIENT;
        List<Traveller> travellers = [];
        List<Sprout> sprouts = [];
        foreach (var area in window.CurrentAreas)
        {
            area.IsFlockingPointFixed = true;
            foreach (var food in area.Creatures.Where(food => Vector3.Distance(food.Transform.Position, player) <= radius))
            {
                // Fruit cannot find a way round rocks, so on land it comes up where it lies.
                if (TerrainGenerator.Instance.IsWalkable && food.Creature.MovementType != MovementType.NavMesh)
                {
                    sprouts.Add(new(food.Transform, food.Transform.LocalScale));
                    continue;
                }

                var traveller = new Traveller(food.Creature, food.Transform.Position, food.Creature.CurrentSpeed, speed.RandomValue());
                traveller.SetOut(player + (traveller.Home - player).Normalized() * radius);
                travellers.Add(traveller);
            }
        }

        Advance(0);
        return Tweens.Between(0, 1, duration, Advance).WhenCompleted(() => travellers.ForEach(static traveller => traveller.Arrive()));

        void Advance(float progress)
        {
            travellers.ForEach(static traveller => traveller.Steer());
            foreach (var sprout in sprouts)
            {
                sprout.Grow(progress / SPROUTING_SHARE);
            }

            if (progress >= SPROUTING_SHARE)
            {
                sprouts.Clear();
            }
        }
    }

    private readonly record struct Sprout(Transform Food, Vector3 Size)
    {
        public void Grow(float progress)
        {
            if (Food.Exists())
            {
                Food.LocalScale = Size * Maths.Lerp(SEED_SIZE, 1, Maths.SmoothStep(0, 1, progress));
            }
        }
    }

    private readonly record struct Traveller(Creature Body, Vector3 Home, float OwnSpeed, float TravelSpeed)
    {
        private const float NEAR_HOME = 1.5f;
        private const float STEERING_SECONDS = 0.2f;

        // One that took fright on the way has its speed from that state. Restoring the old one would slow every later flight.
        private bool IsUnderWay => Body.Exists() && Body.CurrentSpeed == TravelSpeed;

        public void SetOut(Vector3 start)
        {
            Body.Transform.Position = TerrainGenerator.Instance.GetClosestEmptyPoint(start);
            Body.Transform.LookAt(Home);
            Body.InitializePositionAndForwardRotation();
            Body.CurrentSpeed = TravelSpeed;
            Body.ForceEnableUpdate();
            Body.FixToggleNavAgent(Body.MovementType == MovementType.NavMesh);
        }

        /// <summary>Every frame, because a creature's own behaviour starts to steer it as soon as it nears the view.</summary>
        public void Steer()
        {
            if (!IsUnderWay)
            {
                return;
            }

            if (Body.NavMeshAgent is { } agent && agent.Destination != Home)
            {
                agent.SetDestination(Home);
            }

            var way = Home - Body.CurrentPosition;
            Body.KeepMovingInDirection(way, STEERING_SECONDS);
            if (way.Length() < NEAR_HOME)
            {
                Arrive();
            }
        }

        public void Arrive()
        {
            if (IsUnderWay)
            {
                Body.CurrentSpeed = OwnSpeed;
            }

            if (Body.Exists())
            {
                Body.DisableUpdateIfHidden();
            }
        }
    }
}
