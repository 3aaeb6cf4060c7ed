/*
 * Builds the particle styles that fill a box the size of the view with bubbles, snow, motes or
 * leaves. Each starts from Filling, which sets what they share, and then overrides its size and
 * motion in a with expression. Bubbles and Snow are built once, Motes and Leaves anew at each
 * call.
 */
namespace FinToFur.Content.Art.Effects;

/// <summary>What floats in the air or the water of a place. Each style fills the whole view and travels with it.</summary>
public static class Airs
{
    /// <summary>
    /// This and Breathing must stay above Bubbles and Snow: static initializers run in textual
    /// order, and Filling reads both.
    /// </summary>
    private static readonly Vector3 View = new(22, 5, 34);
    private static readonly Curve Breathing = Curve.Lines((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));

    public static ParticleStyle Bubbles { get; } = Filling(BillboardShape.Bubble, 34, Color.White.WithAlpha(0.75f)) with
    {
        Radius = (0.07f, 0.2f),
        Drift = new(0, 0.45f, 0.25f),
        Wobble = 0.1f,
    };

    public static ParticleStyle Snow { get; } = Filling(BillboardShape.Disc, 220, Color.White) with
    {
        Radius = (0.04f, 0.09f),
        Drift = new(0.5f, -0.8f, -0.4f),
        Wobble = 0.2f,
    };

    /// <summary>Plankton, pollen or dust that catches the light.</summary>
    public static ParticleStyle Motes(int color) => Filling(BillboardShape.Glow, 110, Color.Hex(color, 0.75f)) with
    {
        Radius = (0.04f, 0.09f),
        Speed = (0.05f, 0.2f),
    };

    public static ParticleStyle Leaves(params Color[] colors) => Filling(BillboardShape.Leaf, 34, colors) with
    {
        Radius = (0.13f, 0.22f),
        Drift = new(0.7f, -0.4f, -0.35f),
        Wobble = 0.25f,
        Spin = (-110, 110),
    };

    private static ParticleStyle Filling(BillboardShape shape, int count, params Color[] colors)
    {
        const float LIFE = 5;
        // Rate times Life gives the number alive at once: 34 bubbles over 5 seconds are 6.8 a
        // second.
        return new(shape, colors)
        {
            Rate = count / LIFE,
            Life = LIFE,
            Area = View,
            WrapsAround = true,
            IsPrewarmed = true,
            Opacity = Breathing,
        };
    }
}
