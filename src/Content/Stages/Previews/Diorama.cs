using System.Runtime.CompilerServices;
using FinToFur.Content.Art.World;
using FinToFur.Content.Stages.Recipes;

namespace FinToFur.Content.Stages.Previews;

/// <summary>
/// A biome as a set for a low camera: props in a horseshoe round a clearing at the origin, open towards -Z, on a ground that
/// curves up into the haze and so serves as the sky too. Creatures move at height 0.
/// </summary>
internal sealed class Diorama
{
    public const float CLEARING_RADIUS = 3.5f;

    private const float DEEPEST_FLOOR = -1.3f;
    private const float HEAD_HEIGHT = 2.2f;
    private const float TALL_PROPS_FROM = 2;
    private const float FIELD_OF_VIEW = 34;
    private const float FAR_CLIP = 60;
    private const float FOG_START = 10;
    private const float FOG_END = 27;
    private const float FLAT_RADIUS = 17;
    private const float RIM_RADIUS = 30;
    private const float RIM_HEIGHT = 16;
    private const int RINGS = 40;
    private const int SPOKES = 72;

    /// <summary>Where the ground beyond the planted tile has become all thicket.</summary>
    private const float THICKET_RADIUS = 12;
    private const float THICKET_GROWTH = 0.7f;

    /// <summary>The air of a biome is made for a far camera, and is shrunk to suit a near one.</summary>
    private const float AIR_SCALE = 0.6f;

    private static readonly ConditionalWeakTable<TileSet, Diorama> Days = [];
    private static readonly ConditionalWeakTable<TileSet, Diorama> Replays = [];

    private readonly Landscape landscape;
    private readonly Mesh ground;

    private Diorama(TileSet tiles, Biome biome)
    {
        var landmark = tiles.Plans.SelectMany(plan => plan.Islands).FirstOrDefault(island => island.Landmark != null);
        var plan = new TilePlan(
            nameof(Diorama),
            Seed: 7,
            new(2.6f, 7.4f, 3.2f) { Landmark = landmark?.Landmark, LandmarkSize = landmark?.LandmarkSize ?? 1 },
            new(-3.2f, 6.2f, 3.1f), new(-6.2f, 1.6f, 2.9f), new(6.2f, 2.2f, 2.9f), new(-7.5f, 8, 3), new(8, 8, 3), new(-1, 10.5f, 2.5f));
        landscape = new Landscape(biome, plan);
        ground = new Mesh(BuildBowl);
    }

    public Biome Biome => landscape.Biome;

    public float Floor => MathF.Max(Biome.Floor, DEEPEST_FLOOR);

    public static Diorama Of(TileSet tiles, bool isReplay = false) => isReplay
        ? Replays.GetValue(tiles, static tiles => new(tiles, tiles.Biome.Replay))
        : Days.GetValue(tiles, static tiles => new(tiles, tiles.Biome));

    public SceneObject Build() => new(nameof(Diorama))
    {
        new SceneObject("Ground")
        {
            new MeshRenderer { Mesh = ground, SharedMaterial = Biome.Ground },
            landscape.Spots.Where(IsOutOfTheWay)
                .Select(spot => spot.Prop.Build().At(spot.Position.OnGround()).Turned(yaw: spot.Heading).Scaled(spot.Size)),
        }.At(0, Floor, 0),
        new SceneObject("Air")
            .With([.. Biome.Air.Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true })])
            .At(0, 1, 2).Scaled(AIR_SCALE),
    };

    /// <summary>A camera with the set's own light and fog, which draws to the screen unless it is given a texture.</summary>
    public Camera BuildCamera(RenderTexture? target = null) => new()
    {
        TargetTexture = target,
        RestsUnseen = true,
        FieldOfView = FIELD_OF_VIEW,
        FarClip = FAR_CLIP,
        BackgroundColor = Biome.FogColor,
        Ambience = Biome.Ambience,
        Fog = Fog.Linear(Biome.FogColor, FOG_START, FOG_END),
    };

    /// <summary>A tall prop's crown reaches far beyond its footprint, so it must stand behind the hero.</summary>
    private bool IsOutOfTheWay(PropSpot spot)
    {
        bool isTall = Floor + spot.Prop.Mesh.Data.Bounds.Max.Y * spot.Size > HEAD_HEIGHT;
        return spot.Position.Y > (isTall ? TALL_PROPS_FROM : -CLEARING_RADIUS) && !spot.Touches(Vector2.Zero, CLEARING_RADIUS);
    }

    private MeshData BuildBowl()
    {
        var vertices = new Vertex[(RINGS + 1) * SPOKES];
        List<int> indices = [];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (ring, spoke) = Math.DivRem(i, SPOKES);
            float radius = RIM_RADIUS * ring / RINGS;
            var (z, x) = MathF.SinCos(MathF.Tau * spoke / SPOKES);
            var point = new Vector2(x, z) * radius;
            float rise = Maths.InverseLerp(FLAT_RADIUS, RIM_RADIUS, radius);
            float wildness = Maths.SmoothStep(2 * CLEARING_RADIUS, THICKET_RADIUS, radius);
            vertices[i] = new()
            {
                Position = point.OnGround(rise * rise * RIM_HEIGHT),
                Normal = Vector3.UnitY,
                Paint = new Color(Maths.Lerp(landscape.Growth.At(point), THICKET_GROWTH, wildness), 0, 0).Pack(),
            };
            if (ring > 0)
            {
                int next = ring * SPOKES + (spoke + 1) % SPOKES;
                indices.AddRange(i, i - SPOKES, next, next, i - SPOKES, next - SPOKES);
            }
        }

        return new(vertices, [.. indices]);
    }
}
