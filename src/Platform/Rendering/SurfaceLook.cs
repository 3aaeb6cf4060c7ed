/*
 * Holds one surface's shader values and lets them be changed by property name. Plain is the
 * neutral start, and Set overwrites a single field; a name without a case, such as MAIN_TEXTURE,
 * changes nothing.
 */
namespace FinToFur.Platform.Rendering;

/// <summary>The values of <see cref="PropertyNames"/> for one drawn surface, laid out as the shaders take them.</summary>
public struct SurfaceLook
{
    public const float NO_GLOW_POWER = 10;

    private const float ENDLESS_RADIUS = 1e9f;

    public Vector4 Color;
    public Vector4 Dye;
    /// <summary>
    /// Each Vector3 and the float after it fill 16 bytes together, so moving one field shifts those
    /// behind it.
    /// </summary>
    public Vector3 RimColor;
    public float RimPower;
    public Vector3 RevealCenter;
    public float RevealRadius;
    public float WhiteOut;

    /// <summary>
    /// A zeroed struct would not be neutral, since Color multiplies. Dye and WhiteOut can stay
    /// zero, which means no dye and no flash.
    /// </summary>
    public static SurfaceLook Plain => new()
    {
        Color = Vector4.One,
        RimColor = Vector3.One,
        RimPower = NO_GLOW_POWER,
        RevealRadius = ENDLESS_RADIUS,
    };

    internal void Set(string name, Vector4 value)
    {
        switch (name)
        {
            case PropertyNames.COLOR:
                Color = value;
                break;
            case PropertyNames.DYE:
                Dye = value;
                break;
            case PropertyNames.RIM_COLOR:
                RimColor = value.AsVector3();
                break;
            case PropertyNames.RIM_POWER:
                RimPower = value.X;
                break;
            case PropertyNames.REVEAL_CENTER:
                RevealCenter = value.AsVector3();
                break;
            case PropertyNames.REVEAL_RADIUS:
                RevealRadius = value.X;
                break;
            case PropertyNames.WHITE_OUT:
                WhiteOut = value.X;
                break;
        }
    }
}
