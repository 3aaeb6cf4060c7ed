namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Where the world shaders find their textures. Unit 0 is left free, because making a texture binds it there.</summary>
internal static class TextureUnits
{
    public const int MASK = 1;
    public const int PATTERN = 2;
    public const int RAMP = 3;
    public const int PICTURE = 4;
    public const int BONES = 5;
    public const int OVER = 6;
}
