/*
 * Launches schools of fish along spline paths and reuses the fish. Enabled queues the fish made so
 * far and schedules one launch per school; CreateSchool takes waiting fish before it makes new
 * ones. Each arrival goes through Fish_OnEndRiches, which switches the fish off, queues it and
 * launches the school again under the same index once its count falls to zero. Disabled drops the
 * queue, the counts and the pending launches, while the list of fishes survives for the next
 * Enabled.
 */
using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.World.Schools;

/// <summary>Sends schools of decorative fish along paths, each again as soon as its last fish has arrived.</summary>
public sealed class FishFollowSplineController : Component
{
    internal FishFollowSpline fishPrefab = null!;

    /// <summary>Its two ends are where the schools enter.</summary>
    internal Spline fishMoveSpline = null!;

    internal List<Spline> fishMoveSplines = [];
    internal int schoolsCount;
    internal int minFishAtOneSchool;

    /// <summary>One more than the largest school.</summary>
    internal int maxFishAtOneSchool;

    internal MinMaxValue delayBetweenSchools;
    internal float chooseSpawnPointSphereRadius;
    internal float randomSpawnRadius;

    private readonly List<FishFollowSpline> fishes = [];
    private readonly Queue<FishFollowSpline> diactivatedFishes = [];

    /// <summary>How many fish of each school are still swimming.</summary>
    private readonly Dictionary<int, int> schools = [];

    private static RandomSource Random => Chance.Decoration;

    public void CreateSchool(int schoolIndex)
    {
        // A school needs at least one fish, because only an arrival launches it again.
        int count = Random.Range(minFishAtOneSchool, maxFishAtOneSchool);
        // Either 0 or 1, and it serves twice: as the place on the spline where the school enters
        // and as its direction, 1 meaning backwards.
        int entry = Random.Range(0, 2);
        var centre = fishMoveSpline.Evaluate(entry) + Random.InsideSphere * chooseSpawnPointSphereRadius;
        var path = Random.Pick(fishMoveSplines);
        for (int i = 0; i < count; i++)
        {
            var fish = diactivatedFishes.TryDequeue(out var waiting) ? waiting : CreateFish();
            var start = centre + Random.InsideSphere * randomSpawnRadius;
            fish.SetupSpline(path);
            fish.SetSchoolId(schoolIndex);
            fish.SceneObject.SetActive(true);
            fish.SplineFollower.IsBackward = entry == 1;
            // Keeps the X and Y of the gap between the fish and the path, so that each fish swims
            // in a lane of its own.
            fish.SplineFollower.Offset = (start - path.Project(start)).Xy();
            fish.SplineFollower.Restart(entry);
            fish.Transform.Position = start;
            schools[schoolIndex] = schools.GetValueOrDefault(schoolIndex) + 1;
        }
    }

    protected override void Enabled()
    {
        foreach (var fish in fishes)
        {
            diactivatedFishes.Enqueue(fish);
        }

        var launches = Tweens.Sequence().WithId(this);
        for (int i = 0; i < schoolsCount; i++)
        {
            // The launch runs after the loop has moved on, so it needs its own copy; a captured i
            // would read schoolsCount every time.
            int schoolIndex = i;
            launches.Then(() => CreateSchool(schoolIndex)).ThenWait(delayBetweenSchools.ValueBetween(Random.Value));
        }
    }

    protected override void Disabled()
    {
        foreach (var fish in fishes)
        {
            fish.SceneObject.SetActive(false);
        }

        // Enabled queues every fish again, so one left in here would be queued twice and could be
        // dealt out twice.
        diactivatedFishes.Clear();
        schools.Clear();
        Tweens.Kill(this);
    }

    protected override void Destroyed()
    {
        foreach (var fish in fishes)
        {
            fish.OnEndRiches -= Fish_OnEndRiches;
        }
    }

    // Only a swimming fish can arrive, so one subscription serves for its whole life.
    private FishFollowSpline CreateFish()
    {
        var fish = fishPrefab.Instantiate(Transform);
        fish.OnEndRiches += Fish_OnEndRiches;
        fishes.Add(fish);
        return fish;
    }

    private void Fish_OnEndRiches(FishFollowSpline fish)
    {
        fish.SceneObject.SetActive(false);
        diactivatedFishes.Enqueue(fish);
        if (--schools[fish.SchoolId] == 0)
        {
            CreateSchool(fish.SchoolId);
        }
    }
}
