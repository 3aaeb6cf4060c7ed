/*
 * Colours are premultiplied in the vertex stage. The fragment stage scales them by the picture's
 * texel, or by coverage worked out from a glyph's distance field, and then fades them at the
 * clip's edge. QuadBatch compiles a program for each pairing of the two switches it meets, feeds
 * the attributes by location and sets the clip uniforms in the target's pixels.
 */
namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>The source of the canvas programs. TEXT and CLIPPED choose the variant, so that a plain sprite pays for neither.</summary>
internal static class CanvasShaders
{
    /// <summary>
    /// Locations 0 to 3 must match the attributes that QuadBatch sets up. A flat output takes one
    /// corner's value for a whole triangle, so a quad's corners must agree in colour and ink.
    /// </summary>
    public const string VERTEX = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in vec3 vertexInk;
        out vec2 uv;
        flat out vec4 color;
        flat out vec3 ink;

        void main()
        {
            gl_Position = position;
            uv = vertexUv;
            color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            ink = vertexInk;
        }
        """;

    /// <summary>
    /// Sharpness is in pixels per unit of level, so coverage climbs from 0 to 1 across about one
    /// pixel and is 0.5 at the ink's threshold. The greatest of three samples smears the shape
    /// along its drop. At half opacity, an outline fully under the face keeps 0.001 / 0.501 of
    /// itself, about 0.002; at full opacity it keeps all. Clip depth counts pixels inwards, so a
    /// fragment right on the edge is halved.
    /// </summary>
    public static readonly string Fragment = $$"""
        uniform sampler2D picture;
        uniform vec4 clipBox; // centre and half size
        uniform vec4 clipOutline; // likewise, of the box with the round corners
        uniform float clipRadius;
        in vec2 uv;
        flat in vec4 color;
        flat in vec3 ink; // the field's level at this shape's edge and at the edge of the face over it, and the drop
        out vec4 fragment;

        void main()
        {
        #ifdef TEXT
            vec4 uvPerPixel = vec4(dFdx(uv), dFdy(uv));
            float levelsPerUv = float({{GlyphAtlas.PAGE_SIDE}}) / float({{GlyphAtlas.OUTSIDE + GlyphAtlas.INSIDE}});
            float sharpness = inversesqrt(dot(uvPerPixel, uvPerPixel) * 0.5) / levelsPerUv;

            float level = texture(picture, uv).r;
            float swept = max(level, max(texture(picture, uv - vec2(0, ink.z * 0.5)).r, texture(picture, uv - vec2(0, ink.z)).r));
            vec2 cover = clamp((vec2(swept, level) - ink.xy) * sharpness + 0.5, 0.0, 1.0);

            // An outline gives way under the face, or it would show through a text that fades.
            float showing = (1.001 - cover.y) / (1.001 - cover.y * color.a);
            fragment = color * (cover.x * showing * step(0.002, swept));
        #else
            fragment = color * texture(picture, uv);
        #endif
        #ifdef CLIPPED
            vec2 within = clipBox.zw - abs(gl_FragCoord.xy - clipBox.xy);
            vec2 beyond = abs(gl_FragCoord.xy - clipOutline.xy) - clipOutline.zw + clipRadius;
            float depth = clipRadius - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
            fragment *= clamp(0.5 + min(depth, min(within.x, within.y)), 0.0, 1.0);
        #endif
        }
        """;
}
