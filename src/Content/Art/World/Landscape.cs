namespace FinToFur.Content.Art.World;

/// <summary>The scenery of one ground tile: a biome planted on some islands. The same seed always plants it the same way.</summary>
public sealed class Landscape
{
    private const int TRIES_PER_PROP = 12;
    private const float DENSITY_AREA = 100;
    private const float SMALLEST = 0.75f;
    private const float LARGEST = 1.2f;

    private readonly Biome biome;
    private readonly Mesh ground;
    private readonly Lazy<List<PropSpot>> spots;

    public Landscape(Biome biome, int seed, params Island[] islands)
    {
        this.biome = biome;
        Growth = new GrowthMap(islands);
        ground = new Mesh(Growth.ToMesh);
        spots = new(() => Plant(islands, new RandomSource(seed)));
    }

    public GrowthMap Growth { get; }

    public IReadOnlyList<PropSpot> Spots => spots.Value;

    /// <summary>The ground and its props, centred on the origin with the ground at the biome's floor.</summary>
    public SceneObject Build() => new SceneObject("Landscape")
    {
        new MeshRenderer { Mesh = ground, SharedMaterial = biome.Ground },
        Spots.Select(spot => spot.Prop.Build().At(spot.Position.OnGround()).Turned(yaw: spot.Heading).Scaled(spot.Size)),
    }.At(0, biome.Floor, 0);

    private List<PropSpot> Plant(Island[] islands, RandomSource random)
    {
        List<PropSpot> planted =
        [
            .. from island in islands
               where island.Landmark != null
               select new PropSpot(island.Landmark!, island.Center, island.LandmarkSize, random.Range(0f, 360f)),
        ];
        foreach (var planting in biome.Plantings)
        {
            Strew(planting, planted, random);
        }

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

    // A prop keeps to its own tile, since it can't know what stands on the next one.
    private static bool HasRoom(PropSpot spot, List<PropSpot> planted) =>
        Vector2.LessThanAll(Vector2.Abs(spot.Position), new(GrowthMap.HALF_WIDTH - spot.Reach))
        && planted.TrueForAll(other => Vector2.Distance(other.Position, spot.Position) >= other.Reach + spot.Reach);
}
