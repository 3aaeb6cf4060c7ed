namespace FinToFur.Platform.Mathematics;

/// <summary>Smooth gradient noise that is the same in every run.</summary>
public static class Noise
{
    private const int GRADIENT_COUNT = 16;

    // Unit gradients reach ±√½; this stretches that to half of the range on either side.
    private const float AMPLITUDE = 0.7071f;

    private static readonly Vector2[] Gradients = [.. Enumerable.Range(0, GRADIENT_COUNT)
        .Select(i => MathF.Tau * (i + 0.5f) / GRADIENT_COUNT)
        .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];

    /// <summary>From 0 to 1, with hills about one unit apart; 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var offset = new Vector2(x - column, y - row);
        float lower = float.Lerp(Slope(column, row, offset), Slope(column + 1, row, offset - Vector2.UnitX), Fade(offset.X));
        float upper = float.Lerp(
            Slope(column, row + 1, offset - Vector2.UnitY), Slope(column + 1, row + 1, offset - Vector2.One), Fade(offset.X));
        return 0.5f + AMPLITUDE * float.Lerp(lower, upper, Fade(offset.Y));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, Vector2 offset)
    {
        uint hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        return Vector2.Dot(Gradients[(hash >> 16) % GRADIENT_COUNT], offset);
    }
}
