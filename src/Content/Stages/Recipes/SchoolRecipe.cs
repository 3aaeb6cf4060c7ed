using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Schools;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>
/// The decorative schools of a tile. They hug the floor from under its first island to under its second, so that no fish is seen
/// to appear or vanish, and they rest while the tile is out of view.
/// </summary>
internal sealed class SchoolRecipe(Figure figure, TilePlan plan, float floor)
{
    private const float SIZE = 0.28f;
    private const float SLOWEST = 1.5f;
    private const float FASTEST = 1.95f;
    private const float SPREAD = 0.7f;
    private const float CRUISING_HEIGHT = 0.8f;
    private const float BURROW_DEPTH = 1.1f;
    private const float SWERVE = 2.2f;

    /// <summary>The share of the way at each end in which a school rises or dives.</summary>
    private const float CLIMB = 0.15f;

    private readonly Template<FishFollowSpline> fish = new(() => BuildFish(figure));

    public SceneObject Build() => new SceneObject("Schools")
    {
        new BoxCollider { IsTrigger = true, Size = new(GrowthMap.WIDTH, 1, GrowthMap.WIDTH) },
        Route(SWERVE).As(out var left),
        Route(-SWERVE).As(out var right),
        new FishFollowSplineController
        {
            fishPrefab = fish,
            fishMoveSpline = left,
            fishMoveSplines = [left, right],
            schoolsCount = 2,
            minFishAtOneSchool = 6,
            maxFishAtOneSchool = 10,
            delayBetweenSchools = new(2.5f, 4),
            randomSpawnRadius = SPREAD,
            IsEnabled = false,
        }.As(out var controller),
        new HideShowVisualViaOcclusionField { components = [controller], isNeedDisableOnAwake = false },
    }.OnLayer(Layers.OCCLUDED);

    private static SceneObject BuildFish(Figure figure)
    {
        // A school sets out abreast, and only differences of speed string it out.
        float speed = Chance.Decoration.Range(SLOWEST, FASTEST);
        var model = figure.Build(SpeedUnits.PER_FRAME).Scaled(SIZE);
        var renderer = model.Get<SkinnedRenderer>()!;
        renderer.SharedMaterial = Material.Scenery;
        renderer.CastsShadow = false;
        return new SceneObject("SchoolFish")
        {
            new SplineFollower { Speed = speed }.As(out var follower),
            new FishFollowSpline { splineFollower = follower, animator = model.Get<Animator>()!, followSpeed = speed },
            model,
        };
    }

    private Spline Route(float swerve)
    {
        var (from, to) = (plan.Islands[0].Center.OnGround(floor), plan.Islands[1].Center.OnGround(floor));
        var aside = Vector3.Cross(Vector3.UnitY, to - from).Normalized() * swerve;
        var (down, up) = (Vector3.UnitY * -BURROW_DEPTH, Vector3.UnitY * CRUISING_HEIGHT);
        return new(from + down, from.LerpTo(to, CLIMB) + up, from.LerpTo(to, 0.5f) + up + aside, to.LerpTo(from, CLIMB) + up, to + down);
    }
}
