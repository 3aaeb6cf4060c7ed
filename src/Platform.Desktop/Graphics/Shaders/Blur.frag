uniform sampler2D mask;
uniform vec2 stride;
in vec2 uv;
out vec4 pixel;

void main()
{
    pixel = texture(mask, uv) * .34 + (texture(mask, uv + stride * 1.35) + texture(mask, uv - stride * 1.35)) * .33;
#ifdef AIR
    // The ground reads this picture anyway, so the two spare channels bring it the sunbeams and the vignette.
    pixel.ba = vec2(sunbeamAt(uv * 2. - 1.), vignetteAt(uv * 2. - 1.));
#endif
}
