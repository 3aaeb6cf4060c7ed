/*
 * Builds the scene objects of a campfire and its cooking from a few shared styles, varied by with
 * expressions. Blaze goes through EffectRecipes.Build, which adds an EffectHandler with a destroy
 * delay. Embers, Sizzle and Ashes go through Running, which makes bare emitters that loop and
 * start when they are enabled.
 */
namespace FinToFur.Content.Art.Effects;

/// <summary>What burns, smokes and spits in a camp.</summary>
internal static class Fires
{
    /// <summary>A cycle so long that a looping effect bursts only at its start.</summary>
    private const float ONCE = 3600;

    /// <summary>
    /// The three curves come before the styles, and Sparks before Flare, because static fields are
    /// initialized in textual order and the later ones read the earlier.
    /// </summary>
    private static readonly Curve Licking = Curve.Lines((0, 0.55f), (0.18f, 1), (1, 0.05f));
    private static readonly Curve Swelling = Curve.Lines((0, 0.3f), (1, 1));
    private static readonly Curve Passing = Curve.Lines((0, 0), (0.25f, 1), (1, 0));

    /// <summary>
    /// Opacity stays at 1, so a flame goes out by shrinking along Licking to a twentieth of its
    /// radius.
    /// </summary>
    private static readonly ParticleStyle Flames = new(BillboardShape.Disc, Color.Hex(0xFF5010), Color.Hex(0xFF7C14))
    {
        Rate = 46,
        Area = new(0.65f, 0.1f, 0.65f),
        Life = (0.5f, 0.8f),
        Radius = (0.36f, 0.5f),
        Drift = Vector3.UnitY * 1.5f,
        Gravity = -3.5f,
        Streak = 0.07f,
        Wobble = 0.08f,
        Size = Licking,
        Opacity = Curve.Constant(1),
    };

    private static readonly ParticleStyle Sparks = new(BillboardShape.Spark, Color.Hex(0xFFE450), Color.Hex(0xFFA020))
    {
        Rate = 12,
        Life = (0.7f, 1.3f),
        Radius = (0.1f, 0.18f),
        Speed = (1, 3),
        Drag = 2,
        Drift = Vector3.UnitY * 2.4f,
        Wobble = 0.2f,
    };

    /// <summary>
    /// Five a second that live 0.7 seconds keep three or four glows overlapping, so the light holds
    /// while single ones fade along Passing.
    /// </summary>
    private static readonly ParticleStyle Glow = new(BillboardShape.Glow, Color.Hex(0xFF8C28).WithAlpha(0.2f))
    {
        Rate = 5,
        Life = 0.7f,
        Radius = (3, 3.6f),
        Opacity = Passing,
        IsAdditive = true,
        Alignment = ParticleAlignment.Local,
    };

    private static readonly ParticleStyle Steam = new(BillboardShape.Disc, Color.White.WithAlpha(0.5f))
    {
        Rate = 3.5f,
        Area = new(0.6f, 0, 0.3f),
        Life = (1, 1.5f),
        Radius = (0.24f, 0.4f),
        Drift = new(0.25f, 1.5f, 0),
        Wobble = 0.15f,
        Size = Swelling,
        Opacity = Passing,
    };

    /// <summary>
    /// The zero Rate leaves only the burst. It also keeps ONCE out of Blaze's destroyDelay, since
    /// EffectRecipes.Build adds Duration only for a style with a rate.
    /// </summary>
    private static readonly ParticleStyle Flare = Sparks with { Rate = 0, Burst = 26, Duration = ONCE, Speed = (5, 10), Drag = 3 };

    /// <summary>It catches with a shower of sparks.</summary>
    public static SceneObject Blaze() => EffectRecipes.Build(
        nameof(Blaze),
        Glow,
        Flames,
        Flames with { Colors = [Color.Hex(0xFFC828), Color.Hex(0xFFF070)], Rate = 30, Area = new(0.35f), Radius = 0.3f, Life = 0.5f },
        Sparks,
        Flare);

    public static SceneObject Embers() => Running(nameof(Embers), Glow with { Radius = 2 }, Sparks with { Rate = 3 });

    public static SceneObject Sizzle() => Running(
        nameof(Sizzle),
        Flames with { Area = new(1.5f, 0, 1.1f), Rate = 12, Radius = 0.13f, Life = 0.3f },
        Steam,
        Sparks with { Rate = 6, Drift = Vector3.UnitY * 3, Gravity = 8, Life = 0.6f },
        Flare with { Burst = 9 });

    /// <summary>
    /// One burst replaces the steady steam, and Speed replaces the rise, which the default Drift
    /// sets to zero.
    /// </summary>
    public static SceneObject Ashes() =>
        Running(nameof(Ashes), Steam with { Rate = 0, Burst = 12, Duration = ONCE, Speed = (4, 6), Drag = 4, Life = 0.6f, Drift = default });

    /// <summary>Plays for as long as its object is switched on.</summary>
    private static SceneObject Running(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).With([.. styles.Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true, IsLooping = true })]);
}
