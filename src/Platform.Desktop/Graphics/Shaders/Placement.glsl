// The inputs of every mesh, and how they put a vertex into the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color; // alpha is openness to the sky on lit meshes, opacity on unlit ones
layout(location = 3) in vec4 skin; // two bones, the second one's weight, gloss
layout(location = 4) in mat3x4 place;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 dye;
layout(location = 9) in vec4 glow; // colour, power
layout(location = 10) in vec4 reveal; // centre, radius
layout(location = 11) in vec3 extras;
#define WHITE_OUT extras.x
#define BASE_HEIGHT extras.y
#define FIRST_BONE extras.z

uniform samplerBuffer bones;
uniform float swayShare;

mat3x4 bone(float packedIndex)
{
    int row = (int(FIRST_BONE) + int(packedIndex * 255.5)) * 3;
    return mat3x4(texelFetch(bones, row), texelFetch(bones, row + 1), texelFetch(bones, row + 2));
}

void placeVertex(out vec3 point, out vec3 facing)
{
    point = position;
    facing = normal;
#ifdef SKINNED
    mat3x4 pose = bone(skin.x) * (1. - skin.z) + bone(skin.y) * skin.z;
    point = vec4(point, 1) * pose;
    facing = vec4(facing, 0) * pose;
#endif
    point = vec4(point, 1) * place;
    facing = normalize(vec4(facing, 0) * place);

    // The swing grows with the square of the height at first, then more slowly, so that tall things don't whip.
    float height = max(point.y - BASE_HEIGHT, 0.);
    point.x += sway * swayShare * height * min(height, 2.) * sin(time * 1.6 + point.z + height * 1.5);
}

// Upright things are sheared away from a high camera, so that their faces show.
vec4 projectLeaning(vec3 point)
{
    return viewProjection * vec4(point + lean * (point.y - BASE_HEIGHT), 1);
}
