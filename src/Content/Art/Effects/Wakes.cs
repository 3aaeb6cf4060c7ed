/*
 * Builds the trails of moving creatures: bubbles with foam, dust, or glints over coloured ribbons.
 * Each public method hands its styles to Build, which makes looping emitters that start when
 * enabled and lists them in an EffectHandler. Dusty and Sparkling then shift the whole wake
 * backwards along z.
 */
using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>What a moving creature leaves behind. A wake runs by itself and is paid out by the distance covered.</summary>
public static class Wakes
{
    /// <summary>
    /// RatePerUnit ties most bubbles to the distance covered, while the small Rate keeps a few
    /// coming from a creature at rest.
    /// </summary>
    private static readonly ParticleStyle Bubbles = new(BillboardShape.Bubble, Color.White.WithAlpha(0.9f))
    {
        Rate = 0.8f,
        RatePerUnit = 3.4f,
        Area = new(0.55f, 0.2f, 0.55f),
        Life = (0.6f, 1.1f),
        Radius = (0.09f, 0.23f),
        Speed = (0.3f, 0.9f),
        Drag = 2,
        Gravity = -1.2f,
        Wobble = 0.06f,
        Size = Curve.Lines((0, 0.3f), (0.15f, 1), (1, 1.1f)),
    };

    private static readonly ParticleStyle Foam = new(BillboardShape.Glow, Color.Hex(0xE8FFFF, 0.32f))
    {
        RatePerUnit = 6,
        Area = new(0.2f, 0, 0.2f),
        Life = (0.5f, 0.7f),
        Radius = (0.45f, 0.6f),
        Drift = new(0, -0.5f, 0),
        Size = Curve.Lines((0, 0.6f), (1, 1.5f)),
        Opacity = Curve.Lines((0, 0), (0.12f, 1), (1, 0)),
    };

    public static SceneObject Bubbling() => Build(Foam, Bubbles);

    public static SceneObject Dusty(Color color) => Build(new ParticleStyle(BillboardShape.Disc, color.WithAlpha(0.55f))
    {
        RatePerUnit = 2.6f,
        Area = new(0.7f, 0, 0.5f),
        Life = (0.35f, 0.55f),
        Radius = (0.14f, 0.27f),
        Speed = (0.2f, 0.7f),
        Drift = new(0, 0.7f, 0),
        Size = Curve.Lines((0, 0.3f), (0.3f, 1), (1, 0.2f)),
    }).At(0, 0.12f, -0.7f);

    /// <summary>A ribbon of each colour, with glints above them. They start at the tail, clear of the body.</summary>
    public static SceneObject Sparkling(Color[] colors)
    {
        const float STRIPE = 0.15f;
        var glints = new ParticleStyle(BillboardShape.Star, Color.White, Color.Hex(0xFFF090))
        {
            Rate = 2,
            RatePerUnit = 5,
            Area = new(1.3f, 0.4f, 0.6f),
            Life = (0.5f, 1),
            Radius = (0.14f, 0.32f),
            Speed = (0.2f, 0.8f),
            Drift = new(0, 0.7f, 0),
            Spin = (-160, 160),
            Size = Curve.Lines((0, 0.2f), (0.2f, 1), (0.45f, 0.5f), (0.65f, 0.9f), (1, 0)),
        };
        // Centres the ribbons on the wake: three colours sit at -0.15, 0 and 0.15, two at -0.075
        // and 0.075. Dividing by 2f matters, since whole-number division would push an even count
        // off centre. Each ribbon is 0.39 wide against a spacing of 0.15, so neighbours overlap.
        var ribbons = colors.Select((color, i) => new SceneObject("Ribbon")
        {
            new TrailRenderer { Life = 0.8f, Width = 2.6f * STRIPE, HeadColor = color, TailColor = color.WithAlpha(0.7f) },
        }.At(STRIPE * (i - (colors.Length - 1) / 2f), 0, 0));
        return Build(glints).Holding([.. ribbons]).At(0, 0.7f, -1.25f);
    }

    private static SceneObject Build(params ParticleStyle[] styles)
    {
        // ToList is needed because the emitters are read twice below. A lazy Select would make a
        // second set, and the handler would hold emitters that are not in the scene.
        var emitters = styles.Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true, IsLooping = true }).ToList();
        return new SceneObject("Wake") { new EffectHandler { particleSystems = emitters } }.With([.. emitters]);
    }
}
