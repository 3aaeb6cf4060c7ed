// Shadows are shorter than the sun would throw them, and keep to the near side, where the leaning model doesn't hide them.
const float SHORTENING = .46;
const float NEARWARD = .06;

out float strength;

void main()
{
    vec3 point, facing;
    placeVertex(point, facing);
    vec2 slant = vec2(-toSun.x / toSun.y * SHORTENING, -NEARWARD);
    vec2 fallen = point.xz + slant * max(point.y - floorHeight, 0.);
    gl_Position = viewProjection * vec4(fallen.x, floorHeight, fallen.y, 1);
    strength = tint.a;
}
