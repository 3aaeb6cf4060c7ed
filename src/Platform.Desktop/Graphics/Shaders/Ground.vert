out vec4 patternUvs; // for the brush and for the caustics
out vec3 surface; // growth, fog, sunlight

void main()
{
    vec3 point = vec4(position, 1) * place;
    vec3 facing = normalize(vec4(normal, 0) * place);
    gl_Position = viewProjection * vec4(point, 1);

    vec2 wobble = .012 * sin(point.zx * 1.3 + time) + time * .01;
    patternUvs = vec4(point.xz / 13., point.xz / 11. + wobble);
    surface = vec3(color.r, fogAt(point), clamp(dot(facing, toSun) / toSun.y, 0., 1.));
}
