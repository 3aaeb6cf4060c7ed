in vec2 uv;
in vec4 paint;
flat in int shape;
out vec4 pixel;

// The coverage of a pixel that lies this far outside an outline.
float fill(float outside, float soft)
{
    return 1. - smoothstep(-soft, 0., outside);
}

float dashedRing(float radius)
{
    float gap = max(abs(fract(atan(uv.y, uv.x) * 1.9099) - .5) - .26, 0.);
    return length(vec2(radius - .94, gap * .49)) - .05;
}

// Two round lobes, and a straight edge from each down to the tip.
float heart()
{
    const vec2 OUTWARD = vec2(.7071, -.7071);
    vec2 fromLobe = vec2(abs(uv.x), uv.y) - vec2(.42, .3);
    bool isBelowLobe = fromLobe.x + fromLobe.y < 0. && fromLobe.y < 0.;
    return (isBelowLobe ? dot(fromLobe, OUTWARD) : length(fromLobe)) - .53;
}

float exclamationMark()
{
    float stroke = length(vec2(uv.x, uv.y - clamp(uv.y, 0., .5))) - .14 - .12 * uv.y;
    return min(stroke, length(uv + vec2(0, .48)) - .17);
}

void main()
{
    float radius = length(uv);
#ifdef CONTACT
    pixel = paint * fill(radius - 1., .9);
#else
    float soft = length(vec2(dFdx(uv.x), dFdy(uv.x))) * 1.5;
    float alpha, brightness = 1.;
    switch (shape)
    {
        case SHAPE_GLOW:
            alpha = fill(radius - 1., .9);
            break;
        case SHAPE_DISC:
            alpha = fill(radius - 1., soft);
            break;
        case SHAPE_RING:
            alpha = fill(abs(radius - .92) - .08, soft);
            break;
        case SHAPE_DASHEDRING:
            alpha = fill(dashedRing(radius), soft);
            break;
        case SHAPE_BUBBLE:
            float glint = fill(length(uv - vec2(-.33, .36)) - .3, .15);
            alpha = fill(radius - 1., soft) * min(.12 + .75 * pow(radius, 5.) + glint, 1.);
            break;
        case SHAPE_STAR:
            alpha = fill(sqrt(abs(uv.x)) + sqrt(abs(uv.y)) - 1.05, .25);
            break;
        case SHAPE_SPARK:
            alpha = fill(abs(uv.x) * 2.2 + uv.y * uv.y - 1., .6);
            break;
        case SHAPE_CONFETTI:
            alpha = fill(length(max(abs(uv) - vec2(.42, .8), 0.)) - .16, soft);
            break;
        case SHAPE_LEAF:
            alpha = fill(length(vec2(abs(uv.x) + .72, uv.y)) - 1.22, soft);
            brightness = 1. - .16 * fill(uv.x, soft);
            break;
        case SHAPE_HEART:
            alpha = fill(heart(), soft);
            break;
        case SHAPE_ALERT:
            alpha = fill(exclamationMark(), soft);
            break;
        default:
            alpha = fill(abs(uv.x) - 1., .6);
            break;
    }

    pixel = vec4(paint.rgb * brightness, paint.a) * alpha;
#endif
}
