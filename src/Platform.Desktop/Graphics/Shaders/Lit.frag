const float EYE_GLOSS = .85;
const float UNLIT_GLOSS = .99;

uniform vec3 halfway; // between the sun and the eye
uniform float coverage; // 0 for additive surfaces
in vec4 paint, normalGloss, veil;
in vec3 haze;
out vec4 pixel;

void main()
{
    vec3 n = normalize(normalGloss.xyz), albedo = paint.rgb;
    float gloss = normalGloss.w, open = paint.a;

    float light = smoothstep(-.3, .95, dot(n, toSun)) * mix(.25, 1., open);
    vec3 lit = mix(shaded(albedo) * mix(.7, 1., open), albedo * sun * 1.07, light);
    lit += albedo * fog * .16 * max(-n.y, 0.);

    float grazing = 1. - max(dot(n, toEye), 0.);
    lit = mix(lit, rim, grazing * grazing * grazing * open * .6 * smoothstep(-.6, .6, n.y + n.x * .6));

    float shine = max(dot(n, halfway), 0.), sheen = shine * shine * shine * shine;
    lit += sun * gloss * open * (.14 * sheen * sheen + .5 * gloss * smoothstep(.965, .99, shine));

    // Eyes stay bright in any light.
    lit = mix(lit, albedo, gloss > UNLIT_GLOSS ? 1. : gloss > EYE_GLOSS ? .6 : 0.);
    pixel = vec4(lit * veil.rgb + haze, coverage) * veil.a;
}
