namespace FinToFur.Platform.Rendering;

/// <summary>Draws a strip of one width and colour through its points, which are in world space, facing the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private const int MOST_STACKED = 256;

    private readonly List<Vector3> positions = [];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public bool IsAdditive { get; init; }

    /// <summary>A longer line repeats its last point, or the origin when it had none; a shorter one loses its end.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < positions.Count)
            {
                positions.RemoveRange(value, positions.Count - value);
            }

            var filler = positions.Count > 0 ? positions[^1] : Vector3.Zero;
            while (positions.Count < value)
            {
                positions.Add(filler);
            }
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3[] GetPositions() => [.. positions];

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        positions.AddRange(points);
    }

    protected internal override void Submit(DrawList list)
    {
        if (positions.Count < 2 || Color.A <= 0)
        {
            return;
        }

        Span<RibbonPoint> ribbon = positions.Count <= MOST_STACKED ? stackalloc RibbonPoint[positions.Count] : new RibbonPoint[positions.Count];
        for (int i = 0; i < ribbon.Length; i++)
        {
            ribbon[i] = new(positions[i], Width, Color);
        }

        list.AddRibbon(ribbon, IsAdditive);
    }
}
