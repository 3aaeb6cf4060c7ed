namespace FinToFur.Platform.Animation;

/// <summary>Hands out numbers from 0 to 1 that keep as far apart as they can, without touching any random source.</summary>
internal sealed class Variations
{
    private const float GOLDEN_SECTION = 0.618034f;

    private float latest;

    public float Next() => latest = (latest + GOLDEN_SECTION) % 1;
}
