/*
 * Paints a square picture that repeats without a seam, random but from a fixed seed. Paint first
 * draws all random values, for the dabs and then the knots, and only then fills the rows in
 * parallel. Seams are avoided in two ways: waves use whole multiples of u and v, which make one
 * full turn across the picture, and dabs and knots wrap around the edges.
 */
namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>The tiling picture behind every ground. Red: broad blotches. Green: brush dabs. Blue: caustic web. Alpha: ripples.</summary>
internal static class GroundPattern
{
    public const int SIZE = 512;

    private const int SEED = 3;
    private const int DAB_COUNT = 1100;
    private const int SMALLEST_DAB = 7;
    private const int LARGEST_DAB = 18;
    private const int WEB_CELLS = 7;
    private const float WEB_SHARPNESS = 9;

    public static uint[] Paint()
    {
        var random = new RandomSource(SEED);
        float[] dabs = PaintDabs(random);
        var knots = new Vector2[WEB_CELLS * WEB_CELLS];
        for (int i = 0; i < knots.Length; i++)
        {
            knots[i] = new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f));
        }

        var pixels = new uint[SIZE * SIZE];
        // Rows write only their own pixels and just read the dabs and knots, so they need no lock.
        Parallel.For(0, SIZE, y =>
        {
            for (int x = 0; x < SIZE; x++)
            {
                float u = MathF.Tau * x / SIZE;
                float v = MathF.Tau * y / SIZE;
                float blotch = Blotch(u, v);
                var channels = new Color(0.5f + blotch, 0.5f + dabs[y * SIZE + x], Web(u, v, knots), 0.5f + Ripple(u, v, blotch));
                pixels[y * SIZE + x] = channels.Pack();
            }
        });
        return pixels;
    }

    private static float[] PaintDabs(RandomSource random)
    {
        var dabs = new float[SIZE * SIZE];
        for (int i = 0; i < DAB_COUNT; i++)
        {
            int centerX = random.Range(0, SIZE);
            int centerY = random.Range(0, SIZE);
            int radius = random.Range(SMALLEST_DAB, LARGEST_DAB + 1);
            float value = random.Range(-0.5f, 0.5f);
            for (int y = -radius; y <= radius; y++)
            {
                for (int x = -radius; x <= radius; x++)
                {
                    ref float dab = ref dabs[(centerY + y + SIZE) % SIZE * SIZE + (centerX + x + SIZE) % SIZE];
                    // The weight is 1 up to two pixels inside the rim and 0 from the rim on.
                    // Doubling y * y flattens the dab: with radius 10 it reaches 10 pixels
                    // sideways but about 7 up and down.
                    dab = float.Lerp(dab, value, Maths.SmoothStep(radius, radius - 2, MathF.Sqrt(x * x + 2 * y * y)));
                }
            }
        }

        return dabs;
    }

    /// <summary>
    /// The weights add up to 2.6, so dividing by 5.2 keeps the result between -0.5 and 0.5.
    /// </summary>
    private static float Blotch(float u, float v) =>
        (Wave(2 * u, 1.5f, v + 1) + Wave(3 * v, 1.3f, 2 * u) + 0.6f * Wave(5 * u + 4 * v, 2, 3 * v)) / 5.2f;

    private static float Ripple(float u, float v, float blotch)
    {
        float phase = 26 * v + 5 * u + 9 * blotch + 1.2f * MathF.Sin(7 * u + 2 * v);
        // Ripples depend on the blotch: full where it is -0.25 or less, gone where it is 0.3 or
        // more.
        return 0.5f * Wave(phase, 0.6f, phase) * Maths.SmoothStep(-0.3f, 0.25f, -blotch);
    }

    /// <summary>Bright where several knots are about equally near.</summary>
    private static float Web(float u, float v, Vector2[] knots)
    {
        Vector2 point = new Vector2(u + 0.07f * Wave(7 * v, 1, 4 * u), v + 0.07f * Wave(8 * u, 1, 3 * v)) * WEB_CELLS / MathF.Tau;
        int column = Maths.FloorToInt(point.X);
        int row = Maths.FloorToInt(point.Y);
        float strongest = 0;
        float sum = 0;
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                // The index wraps but the offset doesn't, so for column -1 the knot of column 6 is
                // placed just left of the edge.
                Vector2 knot = knots[(y + WEB_CELLS) % WEB_CELLS * WEB_CELLS + (x + WEB_CELLS) % WEB_CELLS] + new Vector2(x, y);
                float pull = MathF.Exp(-WEB_SHARPNESS * Vector2.Distance(knot, point));
                strongest = MathF.Max(strongest, pull);
                sum += pull;
            }
        }

        // About 0 where one knot dominates, 0.5 midway between two and 2/3 among three, so the
        // sharper second step is full only where more than two knots compete.
        float tie = 1 - strongest / sum;
        return 0.3f * Maths.SmoothStep(0, 0.5f, tie) + 0.7f * Maths.SmoothStep(0.36f, 0.56f, tie);
    }

    /// <summary>A sine wave bent by a second one.</summary>
    private static float Wave(float phase, float bend, float bendPhase) => MathF.Sin(phase + bend * MathF.Sin(bendPhase));
}
