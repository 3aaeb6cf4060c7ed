uniform sampler2D picture;
uniform float coverage; // 0 for additive surfaces
uniform bool isPortal;
in vec4 paint;
in vec2 uv;
out vec4 pixel;

void main()
{
    pixel = vec4(paint.rgb, coverage) * paint.a;
#ifdef TEXTURED
    pixel *= texture(picture, isPortal ? gl_FragCoord.xy * pixelSize : uv);
#endif
}
