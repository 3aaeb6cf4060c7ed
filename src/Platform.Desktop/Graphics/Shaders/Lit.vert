const vec3 LUMA = vec3(.3, .59, .11);
const vec3 GHOST = vec3(.86, .9, 1);
const float EYE_GLOSS = .85;
const float NO_GLOW_POWER = 10.;

uniform vec3 airShare; // of the fog, the vignette and the sunbeams
out vec4 paint, normalGloss;
out vec4 veil; // what the lit colour is multiplied by, and its opacity
out vec3 haze; // what is added to it then

// Whatever changes slowly over a surface is folded into the veil here, and costs the pixels nothing.
void cover(vec3 with, float amount)
{
    veil.rgb *= 1. - amount;
    haze = mix(haze, with, amount);
}

vec3 dyed(vec3 albedo)
{
    float chroma = max(albedo.r, max(albedo.g, albedo.b)) - min(albedo.r, min(albedo.g, albedo.b));
    vec3 recoloured = min(dye.rgb * (.5 + .8 * dot(albedo, LUMA)), 1.);
    return mix(albedo, recoloured, dye.a * smoothstep(.1, .45, chroma) * step(skin.w, EYE_GLOSS));
}

void main()
{
    vec3 point, facing;
    placeVertex(point, facing);
    gl_Position = projectLeaning(point);

    float beyond = distance(point, reveal.xyz) - reveal.w;
    float ghostly = smoothstep(-.1, 0., beyond);
    vec3 albedo = dyed(color.rgb) * tint.rgb;
    paint = vec4(mix(albedo, GHOST * (.85 + .15 * dot(albedo, LUMA)), ghostly), color.a);
    normalGloss = vec4(facing, skin.w * (1. - ghostly));

    vec2 screen = gl_Position.xy / max(gl_Position.w, .01);
    veil = vec4(1, 1, 1, tint.a);
    haze = vec3(0);
    cover(fog, fogAt(point) * airShare.x);
    vec3 corner = mix(vec3(1), vignette, vignetteAt(screen) * airShare.y);
    veil.rgb *= corner;
    haze = haze * corner + rim * rays * sunbeamAt(screen) * airShare.z;

    float grazing = clamp(1. - .8 * abs(dot(facing, toEye)), .01, 1.);
    float glowing = clamp(1. - glow.w / NO_GLOW_POWER, 0., 1.);
    cover(glow.rgb, pow(grazing, max(glow.w, 0.) * .4) * sqrt(glowing) * .85);
    float revealEdge = (1. - smoothstep(0., .2, abs(beyond))) * step(.001, reveal.w);
    cover(vec3(1), max(revealEdge, 4. * WHITE_OUT * (1. - WHITE_OUT)));
}
