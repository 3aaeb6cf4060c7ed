using System.Runtime.InteropServices;

namespace FinToFur.Platform.Canvas.Drawing;

/// <summary>What canvases show, back to front. A renderer keeps one and has it refilled, so drawing allocates nothing.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasItem> items = [];
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private int firstLooseVertex;

    public ReadOnlySpan<CanvasItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Four to a quad, in order around it; either side may face the viewer.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    internal void Clear()
    {
        items.Clear();
        vertices.Clear();
        glyphs.Clear();
        firstLooseVertex = 0;
    }

    internal void AddVertex(Vector2 position, Vector2 uv) => vertices.Add(new CanvasVertex(position, uv));

    internal void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        AddVertex(min, uvMin);
        AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        AddVertex(max, uvMax);
        AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
    }

    /// <summary>Makes an item of the quads added since the last picture.</summary>
    internal void AddPicture(in CanvasItem item)
    {
        if (vertices.Count > firstLooseVertex)
        {
            items.Add(item with { First = firstLooseVertex, Count = vertices.Count - firstLooseVertex });
            firstLooseVertex = vertices.Count;
        }
    }

    internal void AddText(in CanvasItem item, ReadOnlySpan<PlacedGlyph> letters)
    {
        if (!letters.IsEmpty)
        {
            items.Add(item with { First = glyphs.Count, Count = letters.Length });
            glyphs.AddRange(letters);
        }
    }
}
