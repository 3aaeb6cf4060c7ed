using FinToFur.Game.World.Looks;

namespace FinToFur.Content.Art.World;

/// <summary>The scenery of one ground tile: a biome planted on a plan. The same seed always plants it the same way.</summary>
public sealed class Landscape
{
    private const int TRIES_PER_PROP = 12;
    private const float DENSITY_AREA = 100;
    private const float SMALLEST = 0.75f;
    private const float LARGEST = 1.2f;

    private readonly Mesh ground;
    private readonly Lazy<List<PropSpot>> spots;

    public Landscape(Biome biome, TilePlan plan)
    {
        Biome = biome;
        Plan = plan;
        Growth = new GrowthMap(plan.Islands);
        ground = new Mesh(() => plan.Fixtures.Aggregate(Growth.ToMesh(), (mesh, fixture) => fixture.Cut(mesh)));
        spots = new(() => Plant(new RandomSource(plan.Seed)));
    }

    public Biome Biome { get; }

    public TilePlan Plan { get; }

    public GrowthMap Growth { get; }

    public IReadOnlyList<PropSpot> Spots => spots.Value;

    /// <summary>The ground and its props, centred on the origin with the ground at the biome's floor.</summary>
    /// <param name="isChangeable">A replayed level gives it the ground of <see cref="Biome.Replay"/>.</param>
    public SceneObject Build(bool isChangeable = false) => new SceneObject("Landscape")
    {
        new MeshRenderer { Mesh = ground, SharedMaterial = Biome.Ground }.As(out var renderer),
        isChangeable ? BuildChanger(renderer) : null,
        Spots.Select(spot => spot.Prop.Build().At(spot.Position.OnGround()).Turned(yaw: spot.Heading).Scaled(spot.Size)),
    }.At(0, Biome.Floor, 0);

    /// <summary>Whether a circle keeps off the clearing, the fixtures and the next tile, of which this one knows nothing.</summary>
    public bool IsUnreserved(Vector2 point, float radius) =>
        point.Length() >= TilePlan.CLEARING_RADIUS + radius
        && Vector2.LessThanAll(Vector2.Abs(point), new(GrowthMap.HALF_WIDTH - radius))
        && Plan.Fixtures.All(fixture => Vector2.Distance(fixture.Center, point) >= fixture.Radius + radius);

    private SceneObject BuildChanger(MeshRenderer renderer) =>
        new("Replay") { new EnvironmentChanger { renderer = renderer, materials = [Biome.Replay.Ground] } };

    private List<PropSpot> Plant(RandomSource random)
    {
        List<PropSpot> planted =
        [
            .. from island in Plan.Islands
               where island.Landmark != null
               select new PropSpot(island.Landmark!, island.Center, island.LandmarkSize, random.Range(0f, 360f)),
        ];
        int landmarks = planted.Count;
        foreach (var planting in Biome.Plantings)
        {
            Strew(planting, planted, random);
        }

        Passages.Open(planted, landmarks);
        return planted;
    }

    private void Strew(Planting planting, List<PropSpot> planted, RandomSource random)
    {
        // The share of random points that suit the planting measures its ground, and so how many props it is owed.
        int tries = (int)(planting.Density * GrowthMap.WIDTH * GrowthMap.WIDTH / DENSITY_AREA * TRIES_PER_PROP);
        List<Vector2> suitable =
        [
            .. from _ in Enumerable.Range(0, tries)
               let point = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) * GrowthMap.HALF_WIDTH
               let growth = Growth.At(point)
               where growth >= planting.Growth.Min && growth <= planting.Growth.Max
               select point,
        ];

        int owed = suitable.Count / TRIES_PER_PROP;
        foreach (var point in suitable.TakeWhile(_ => owed > 0))
        {
            var prop = planting.Props[owed % planting.Props.Length];
            var spot = new PropSpot(prop, point, planting.Size * random.Range(SMALLEST, LARGEST), random.Range(0f, 360f));
            if (HasRoom(spot, planted))
            {
                planted.Add(spot);
                owed--;
            }
        }
    }

    private bool HasRoom(PropSpot spot, List<PropSpot> planted) =>
        IsUnreserved(spot.Position, spot.Reach) && !planted.Exists(other => other.Touches(spot.Position, spot.Reach));
}
