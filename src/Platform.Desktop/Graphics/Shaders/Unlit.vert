uniform vec4 extent; // the mesh's corner and size in X and Y
out vec4 paint;
out vec2 uv;

void main()
{
    vec3 point, facing;
    placeVertex(point, facing);
    gl_Position = viewProjection * vec4(point, 1);
    paint = color * tint;
    uv = (position.xy - extent.xy) / extent.zw;
}
