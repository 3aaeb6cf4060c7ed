in float strength;
out vec4 pixel;

void main()
{
    pixel = vec4(strength, 0, 0, 0);
}
