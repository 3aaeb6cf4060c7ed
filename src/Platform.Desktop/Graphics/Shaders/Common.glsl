// What every world shader knows about the camera and the air. Colours stay in display space throughout.
uniform mat4 viewProjection;
uniform vec3 eye, forward, toEye, toSun, lean;
uniform vec3 sun, shade, rim, vignette, fog;
uniform vec4 fogCurve; // slope and offset of the linear mode, density and power of the exponential ones
uniform vec2 pixelSize;
uniform float time, caustics, rays, sway, floorHeight;

float fogAt(vec3 point)
{
    float depth = max(dot(point - eye, forward), .001);
    return max(clamp(depth * fogCurve.x + fogCurve.y, 0., 1.), 1. - exp(-fogCurve.z * pow(depth, fogCurve.w)));
}

float vignetteAt(vec2 screen)
{
    return smoothstep(.65, 1.55, length(screen));
}

float sunbeamAt(vec2 screen)
{
    float across = screen.x + screen.y * .62;
    float beams = sin(across * 8. + time * .3) + .6 * sin(across * 13. + 1. - time * .17);
    return smoothstep(.1, 1.6, beams) * smoothstep(-.5, 1., screen.y);
}

// Shade multiplies a colour by itself and by a tint (the place's, or rose for warm colours), so it gets richer, never greyer.
vec3 shaded(vec3 albedo)
{
    float warmth = clamp((albedo.r - albedo.b) * 3. - (albedo.g - albedo.r) * 4., 0., .8);
    return albedo * mix(albedo, vec3(1), .66) * mix(shade, vec3(.9, .7, .74), warmth);
}
