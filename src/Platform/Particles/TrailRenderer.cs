/*
 * Records where the object has been and draws those points as one ribbon. AfterUpdate drops old
 * points from the front of the list and adds a new one at the end once the object has moved far
 * enough, so points run from oldest to newest. Submit relies on that order to taper the ribbon
 * towards its tail.
 */
namespace FinToFur.Platform.Particles;

/// <summary>Draws a ribbon along the way its object has come, narrowing and changing colour as it ages.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float POINT_SPACING = 0.15f;
    private const int MOST_POINTS = 64;

    private readonly List<(Vector3 Position, float Birth)> points = [];

    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Life { get; init; } = 0.4f;

    public float Width { get; init; } = 0.3f;

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    public bool IsAdditive { get; init; }

    public int PointCount => points.Count;

    protected internal override int Order => int.MaxValue;

    /// <summary>
    /// To be called when the object is put elsewhere, or the ribbon spans the jump.
    /// </summary>
    public void Clear() => points.Clear();

    protected internal override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    protected internal override void AfterUpdate()
    {
        // A full list gives up its oldest point to make room, which also bounds the stack
        // allocation in Submit.
        while (points.Count == MOST_POINTS || (points.Count > 0 && Time.Now - points[0].Birth > Life))
        {
            points.RemoveAt(0);
        }

        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= POINT_SPACING)
        {
            points.Add((Transform.Position, Time.Now));
        }
    }

    protected internal override void Submit(DrawList list)
    {
        if (points.Count < 2)
        {
            return;
        }

        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[points.Count];
        for (int i = 0; i < ribbon.Length; i++)
        {
            float age = Maths.Clamp01((Time.Now - points[i].Birth) / Life);
            // With a Life of 0.4 and a Width of 0.3, a point 0.1 s old has age 0.25 and width
            // 0.225.
            ribbon[i] = new(points[i].Position, Width * (1 - age), HeadColor.LerpTo(TailColor, age));
        }

        // The newest point may lag by almost POINT_SPACING, so the object's present place stands
        // in for it.
        ribbon[^1] = new(Transform.Position, Width, HeadColor);
        list.AddRibbon(ribbon, IsAdditive);
    }
}
