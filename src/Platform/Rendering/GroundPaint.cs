namespace FinToFur.Platform.Rendering;

/// <summary>The colours of a ground, from open (0) to overgrown (1); close stops make a crisp edge. Dabs and ripples vary them.</summary>
public sealed class GroundPaint(IReadOnlyList<(float At, Color Color)> ramp, float dabs, float ripples)
{
    public IReadOnlyList<(float At, Color Color)> Ramp => ramp;

    public float Dabs => dabs;

    public float Ripples => ripples;

    public Color ColorAt(float growth)
    {
        for (int i = 0; i < ramp.Count; i++)
        {
            var (end, color) = ramp[i];
            if (growth < end)
            {
                return i == 0 ? color : ramp[i - 1].Color.LerpTo(color, Maths.InverseLerp(ramp[i - 1].At, end, growth));
            }
        }

        return ramp[^1].Color;
    }
}
