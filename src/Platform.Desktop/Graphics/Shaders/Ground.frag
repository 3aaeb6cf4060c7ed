uniform sampler2D mask; // shadow, contact, sunbeam, vignette
uniform sampler2D pattern; // blotches, dabs, caustic web, ripples
uniform sampler2D ramp;
uniform float dabs, ripples;
in vec4 patternUvs;
in vec3 surface;
out vec4 pixel;

void main()
{
    float growth = surface.x;
    vec4 air = texture(mask, gl_FragCoord.xy * pixelSize);
    vec4 brush = texture(pattern, patternUvs.xy) - .5;
    vec3 albedo = texture(ramp, vec2(growth + brush.r * .1 + brush.g * dabs * .3, .5)).rgb;
    albedo *= 1. + (brush.g * dabs * 1.5 + brush.a * ripples * 2.) * vec3(1.3, 1, .6);

    float light = (1. - .72 * air.r) * (1. - .6 * air.g) * surface.z;
    vec3 lit = mix(shaded(albedo), albedo * sun, light);
#ifdef CAUSTICS
    lit += rim * (caustics * texture(pattern, patternUvs.zw).b * light * light * (.7 + 1.4 * brush.r) * (1.2 - growth));
#endif
    pixel = vec4(mix(lit, fog, surface.y) * mix(vec3(1), vignette, air.a) + rim * (rays * air.b), 1);
}
