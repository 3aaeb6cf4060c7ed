/*
 * Keeps shared colours as plain integers, the same form in which the sculpting words take any
 * other colour; those words call Rgb to get the vector that clay and paint store.
 */
namespace FinToFur.Content.Art.Sculpting;

/// <summary>The colours that many models share, as 0xRRGGBB.</summary>
public static class Pigments
{
    public const int INK = 0x2B1838;
    public const int WHITE = 0xFFFFFF;
    public const int IVORY = 0xFFFBEE;
    public const int CREAM = 0xFFF0CC;
    public const int MOUTH = 0x6B2038;
    public const int TONGUE = 0xFF7088;
    public const int BLUSH = 0xFF7F86;
    public const int HUNTER_EYE = 0xFFE94A;

    public static IReadOnlyList<int> Rainbow { get; } = [0xFF5890, 0xFF9838, 0xFFE040, 0x48DC78, 0x38A8FF, 0xA060F8];

    internal static Vector3 Rgb(int hex) => Color.Hex(hex).ToVector3();
}
