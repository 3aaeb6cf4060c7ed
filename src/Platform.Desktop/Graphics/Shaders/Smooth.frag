// Softens the steps along edges by blending across them, where the brightness jumps, and leaves the rest as it is; a picture
// smaller than the target is spread over it.
const vec3 LUMA = vec3(.3, .59, .11);
const float LEAST_STEP = 1. / 12.;
const float STEP_SHARE = 1. / 4.;
const float SHORT_BLEND = 1. / 128.;
const float LONGEST_BLEND = 3.;

uniform sampler2D picture;
uniform sampler2D over; // the interface, its colours multiplied by their opacity
uniform vec2 texel; // the size of a pixel of the picture
in vec2 uv;
out vec4 pixel;

// Whole pixels are read without filtering, which costs a renderer on the processor far less.
float brightness(ivec2 at)
{
    return dot(texelFetch(picture, at, 0).rgb, LUMA);
}

vec4 smoothed()
{
    ivec2 size = textureSize(picture, 0);
    ivec2 here = clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1);
    ivec2 lowest = ivec2(0), highest = size - 1;
    vec4 centre = texelFetch(picture, here, 0);
    float middle = dot(centre.rgb, LUMA);
    float upLeft = brightness(clamp(here + ivec2(-1, 1), lowest, highest)), upRight = brightness(clamp(here + 1, lowest, highest));
    float downLeft = brightness(clamp(here - 1, lowest, highest)), downRight = brightness(clamp(here + ivec2(1, -1), lowest, highest));
    float darkest = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));
    if (brightest - darkest < max(LEAST_STEP, brightest * STEP_SHARE))
    {
#ifdef SCALED
        return texture(picture, uv);
#else
        return centre;
#endif
    }

    // The way along the edge, at right angles to the way that the brightness changes.
    vec2 along = vec2((downLeft + downRight) - (upLeft + upRight), (upLeft + downLeft) - (upRight + downRight));
    float damping = max((upLeft + upRight + downLeft + downRight) * .25 * SHORT_BLEND, SHORT_BLEND * .5);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -LONGEST_BLEND, LONGEST_BLEND) * texel;

    vec4 near = .5 * (texture(picture, uv - along / 6.) + texture(picture, uv + along / 6.));
    vec4 far = .5 * near + .25 * (texture(picture, uv - along * .5) + texture(picture, uv + along * .5));
    float farBrightness = dot(far.rgb, LUMA);
    return farBrightness < darkest || farBrightness > brightest ? near : far;
}

void main()
{
    pixel = smoothed();
#ifdef OVER
    vec4 layer = texelFetch(over, ivec2(gl_FragCoord.xy), 0);
    pixel = pixel * (1. - layer.a) + layer;
#endif
}
