layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uvShape;
layout(location = 2) in vec4 color;

uniform float pull; // how much nearer than its place a figure counts when it is tested against the depth
out vec2 uv;
out vec4 paint;
flat out int shape;

void main()
{
#ifdef CONTACT
    // A blob lies on the floor, and fades as what makes it rises.
    gl_Position = viewProjection * vec4(position.x, floorHeight, position.z, 1);
    paint = color * (1. - smoothstep(.3, 2., position.y - floorHeight));
#else
    gl_Position = viewProjection * vec4(position, 1);
    float depth = dot(position - eye, forward);
    vec4 pulled = viewProjection * vec4(position - forward * min(pull, depth * .25), 1);
    gl_Position.z = pulled.z / pulled.w * gl_Position.w;
    paint = color;
#endif
    uv = uvShape.xy;
    shape = int(uvShape.z);
}
