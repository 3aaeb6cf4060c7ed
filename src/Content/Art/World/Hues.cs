using SkiaSharp;

namespace FinToFur.Content.Art.World;

/// <summary>Colours on the wheel, in degrees. Turning a colour keeps it clean, where mixing two would make grey.</summary>
internal static class Hues
{
    private const float FULL_TURN = 360;
    private const float FULL = 100;

    public static float Hue(this Color color) => ToSkia(color).Hue;

    /// <summary>The shorter way from one hue to another, with its sign.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, FULL_TURN);

    public static Color Turned(this Color color, float degrees, float brightness)
    {
        ToSkia(color).ToHsv(out float hue, out float saturation, out float value);

        // Darkened at the same saturation, a pale colour would look grey.
        float vivid = MathF.Min(saturation / MathF.Min(brightness, 1), FULL);
        var turned = SKColorF.FromHsv((hue + degrees + FULL_TURN) % FULL_TURN, vivid, MathF.Min(value * brightness, FULL));
        return new(turned.Red, turned.Green, turned.Blue, color.A);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B);
}
