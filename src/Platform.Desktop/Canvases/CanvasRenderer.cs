/*
 * Turns the items of a draw list into quads and hands them to one batch. Corners are brought into
 * clip space here, so the batch needs no matrix for each item. BeginFrame comes before the frame's
 * Draw calls, to give the sprite atlas the screen's size; Draw then takes the items in list order,
 * pictures through AddPicture and text through AddText and AddLetters, and flushes at the end. The
 * batch and both atlases are disposed of here, the texture store is not.
 */
using FinToFur.Platform.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Draws a canvas draw list over the bound target, on the screen or through a camera.</summary>
internal sealed class CanvasRenderer(GL gl, TextureStore textures, DrawStatistics statistics) : IDisposable
{
    private const int CORNERS = 4;

    // A level that no distance field reaches.
    private const float NOWHERE = 100;

    private static readonly Vector2[] UnitSquare = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly QuadBatch batch = new(gl);
    private readonly SpriteAtlas sprites = new(gl);
    private readonly GlyphAtlas glyphs = new(gl, Font.Default.Typeface);

    /// <param name="isKept">Draws every sprite at its final size, which a picture that is kept needs and a window need not wait for.</param>
    public void BeginFrame(PixelSize screen, bool isKept)
    {
        sprites.PaintsAtOnce = isKept;
        sprites.BeginFrame(screen);
    }

    public void Draw(CanvasDrawList list, Matrix4x4 viewProjection, PixelSize target)
    {
        if (list.Items.IsEmpty)
        {
            return;
        }

        foreach (ref readonly var item in list.Items)
        {
            var toClip = item.Matrix * viewProjection;
            // The style decides which array First and Count point into: glyphs for text, vertices
            // for the rest. An empty picture is left out, as Density reads its first three
            // corners.
            if (item.Style is { } style)
            {
                AddText(item, style, list.Glyphs.Slice(item.First, item.Count), toClip);
            }
            else if (item.Count > 0)
            {
                AddPicture(item, list.Vertices.Slice(item.First, item.Count), toClip, target);
            }
        }

        batch.Flush(target.ToVector2() / Screen.Size, statistics);
    }

    public void Dispose()
    {
        batch.Dispose();
        sprites.Dispose();
        glyphs.Dispose();
    }

    /// <summary>Pixels to one unit of the sprite, along the finer side of its first quad, which is a corner if it is sliced.</summary>
    private static float Density(Sprite sprite, ReadOnlySpan<CanvasVertex> quad, in Matrix4x4 toClip, PixelSize target)
    {
        float density = 0;
        for (int i = 0; i < 2; i++)
        {
            var from = Vector4.Transform(quad[i].Position, toClip);
            var to = Vector4.Transform(quad[i + 1].Position, toClip);
            // Dividing by W gives a range of -1 to 1, which is 2 across, hence the half. An edge
            // 0.5 long on a target 1920 wide covers 480 pixels; if it spans 240 units of the
            // sprite, the density is 2.
            float pixels = ((to / to.W - from / from.W).AsVector2() * target.ToVector2() / 2).Length();
            float units = ((quad[i + 1].Uv - quad[i].Uv) * sprite.Size).Length();
            // An edge with no extent in the sprite is skipped rather than divided by; if both are
            // such, the answer is 0.
            density = units > 0 && pixels / units > density ? pixels / units : density;
        }

        return density;
    }

    private void AddPicture(in CanvasItem item, ReadOnlySpan<CanvasVertex> vertices, in Matrix4x4 toClip, PixelSize target)
    {
        var region = item switch
        {
            { Sprite: { } sprite } => sprites.Get(sprite, Density(sprite, vertices, toClip, target)),
            { Texture: { } texture } => new(textures.Get(texture), Vector2.Zero, Vector2.One),
            _ => sprites.Blank,
        };
        batch.Use(region.Texture, isText: false, item.Clip);

        uint color = item.Color.Pack();
        Span<QuadVertex> quad = stackalloc QuadVertex[CORNERS];
        // The count must be a multiple of four, or the last round runs out of corners.
        for (; !vertices.IsEmpty; vertices = vertices[CORNERS..])
        {
            for (int i = 0; i < CORNERS; i++)
            {
                quad[i] = new QuadVertex(Vector4.Transform(vertices[i].Position, toClip), region.Map(vertices[i].Uv), color, default);
            }

            batch.Add(quad);
        }
    }

    // All outlines go down before any face, or each letter's outline would cut into its neighbour.
    private void AddText(in CanvasItem item, TextStyle style, ReadOnlySpan<PlacedGlyph> letters, in Matrix4x4 toClip)
    {
        float face = GlyphAtlas.LevelAt(style.Weight / 2);
        if (style.Outline > 0 || style.Drop > 0)
        {
            // Ems become texels and then a share of the page: were an em 64 texels and the page
            // 1024, a drop of 0.1 would give 6.4 texels, or 0.00625.
            float drop = style.Drop * GlyphAtlas.TEXELS_PER_EM / GlyphAtlas.PAGE_SIDE;
            var ink = new Vector3(GlyphAtlas.LevelAt(style.Weight / 2 + style.Outline), face, drop);
            AddLetters(item, letters, toClip, style.OutlineColor.WithAlpha(style.OutlineColor.A * item.Color.A), ink);
        }

        AddLetters(item, letters, toClip, item.Color, new Vector3(face, NOWHERE, 0));
    }

    private void AddLetters(in CanvasItem item, ReadOnlySpan<PlacedGlyph> letters, in Matrix4x4 toClip, Color color, Vector3 ink)
    {
        uint packed = color.Pack();
        Span<QuadVertex> quad = stackalloc QuadVertex[CORNERS];
        foreach (var letter in letters)
        {
            // A letter without a glyph is passed over and the others keep their places, since each
            // has its own origin.
            if (glyphs.Get(letter.Codepoint) is not var (region, area))
            {
                continue;
            }

            var place = Matrix3x2.CreateRotation(letter.Angle) * item.FontSize;
            // Set after the scaling, which would otherwise multiply the origin too. At size 20,
            // angle 0 and origin (100, 50), a corner at (0.5, 0.7) lands on (110, 64).
            place.Translation = letter.Origin;
            for (int i = 0; i < CORNERS; i++)
            {
                var corner = Vector2.Transform(area.Min + UnitSquare[i] * area.Size, place);
                quad[i] = new QuadVertex(Vector4.Transform(corner, toClip), region.Map(UnitSquare[i]), packed, ink);
            }

            batch.Use(region.Texture, isText: true, item.Clip);
            batch.Add(quad);
        }
    }
}
