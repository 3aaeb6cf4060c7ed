namespace FinToFur.Platform.Rendering;

/// <summary>The material properties that the shaders read.</summary>
public static class PropertyNames
{
    /// <summary>Multiplies the vertex colours. An alpha under 1 makes the surface see-through.</summary>
    public const string COLOR = "_Color";

    /// <summary>Replaces the hue of coloured areas and leaves whites, darks and eyes alone. The alpha is its strength.</summary>
    public const string DYE = "_Dye";

    public const string RIM_COLOR = "_RimColor";

    /// <summary>How closely the glow keeps to the outline: at 10 there is none, at 0 it covers the body.</summary>
    public const string RIM_POWER = "_RimPower";

    /// <summary>The centre of a sphere, in the world, outside which the surface is a pale ghost.</summary>
    public const string REVEAL_CENTER = "_Pos";

    public const string REVEAL_RADIUS = "_Radius";

    /// <summary>The course of a white flash: none at 0 and at 1, brightest half way.</summary>
    public const string WHITE_OUT = "_WhiteOutValue";

    public const string MAIN_TEXTURE = "_MainTex";
}
