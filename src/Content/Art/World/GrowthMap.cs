namespace FinToFur.Content.Art.World;

/// <summary>
/// How overgrown each spot of a square tile is, from 0 in the open to 1 in the heart of an island.
/// Along its edges every tile has the same, mirrored growth, so tiles meet without a seam in any turn.
/// </summary>
public sealed class GrowthMap(IReadOnlyList<Island> islands)
{
    public const int WIDTH = 24;
    public const float HALF_WIDTH = WIDTH / 2f;
    public const float SHORE = 0.5f;

    private const float GROWTH_PER_UNIT = 0.2f;
    private const float MERGING = 1.6f;
    private const float CORNER_ISLAND_RADIUS = 2.8f;
    private const float EDGE_BAND = 2;
    private const float SHORE_WIGGLE = 1.3f;
    private const float WIGGLE_FREQUENCY = 0.37f;
    private const float CELL = 0.75f;

    public float At(Vector2 point)
    {
        var folded = Vector2.Abs(point);
        float corner = Pull(CORNER_ISLAND_RADIUS - Vector2.Distance(folded, new(HALF_WIDTH)));
        float wiggle = (Noise.Perlin(point.X * WIGGLE_FREQUENCY, point.Y * WIGGLE_FREQUENCY) - 0.5f) * SHORE_WIGGLE;
        float own = 0;
        foreach (var island in islands)
        {
            own += Pull(island.Radius + wiggle - Vector2.Distance(point, island.Center));
        }

        float inside = Maths.SmoothStep(HALF_WIDTH, HALF_WIDTH - EDGE_BAND, MathF.Max(folded.X, folded.Y));
        return Maths.Lerp(Growth(corner), Growth(corner + own), inside);
    }

    /// <summary>A flat grid that carries the growth to the ground's shader.</summary>
    public MeshData ToMesh()
    {
        const int SIDE = (int)(WIDTH / CELL) + 1;
        var vertices = new Vertex[SIDE * SIDE];
        List<int> indices = [];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, SIDE);
            var point = new Vector2(column, row) * CELL - new Vector2(HALF_WIDTH);
            vertices[i] = new() { Position = point.OnGround(), Normal = Vector3.UnitY, Paint = new Color(At(point), 0, 0).Pack() };
            if (row > 0 && column > 0)
            {
                indices.AddRange(i, i - SIDE, i - 1, i - 1, i - SIDE, i - SIDE - 1);
            }
        }

        return new(vertices, [.. indices]);
    }

    // Summing exponentials and taking the logarithm is a soft maximum: islands that come close flow into one.
    private static float Pull(float depthInside) => MathF.Exp(MERGING * depthInside);

    private static float Growth(float pull) => Maths.Clamp01(SHORE + GROWTH_PER_UNIT * MathF.Log(pull) / MERGING);
}
